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
            Label("LoadingTip", "boot_loading", 900).Colored(Theme.Lilac).At(0, -366),
            // Only a host that asks for a real name or rates ages shows these.
            GreenButton("Button_Login", "home_play").At(0, -462).Hidden(),
            Label("RealNameTip", "boot_real_name", 900).Colored(Theme.Highlight).At(0, -366).Hidden(),
            IconButton("Button_Age", "Icons/info", Hue.Slate, 80).Dock(Anchors.TopRight, -40, -40).Centered().Hidden(),
            AgePanel().Hidden())
        .Set(layer => layer.SortOrder = StartupDialogs.BootLayerOrder);

    private static Node AgePanel() => Panel("AgeNode", Theme.Paper,
            Icon("Icon", "Icons/info", 110).At(0, 120),
            Body("Text_Age", "boot_age_rating", 700, 220).At(0, -60),
            CloseButton("Button_Close").Sounding(Sounds.Click))
        .Sized(820, 440);
}
