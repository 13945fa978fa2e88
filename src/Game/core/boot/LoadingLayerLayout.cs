using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="LoadingLayer"/>. It is built before any table or sound is loaded.</summary>
public static class LoadingLayerLayout
{
    // The player's arena shows through faintly, under the logo, once the profile is read.
    private static readonly Color ArenaShade = Color.White.WithAlpha(0.22f);

    public static Node Build() => Form<LoadingLayer>(
            RollingSky(),
            Layer("SplashLoadingFormBg").With(new Image { Mode = ImageMode.Tile, Color = ArenaShade })
                .Set<Image>(image => FakeAIManager.Instance.SplashLoadingFormBg = image).Hidden(),
            Glow("Glow", Hue.Blue.Light.WithAlpha(0.3f), 1100).At(0, 130),
            Sparkles("Sparkles", 1500, 620, rate: 7).At(0, 130),
            Icon("Logo", "Boot/logo", 1300).At(0, 130).Bobbing(8),
            ProgressBar("Slider", Hue.Green, 900, 56, "Text_Slider").At(0, -290),
            Label("LoadingTip", "boot_loading", 900).Colored(Theme.Lilac).At(0, -366))
        .Set(layer => layer.SortOrder = StartupDialogs.BootLayerOrder);
}
