namespace Coilnest.Game;

public static partial class Kit
{
    /// <summary>The size of a <see cref="SkinCard"/> at scale 1.</summary>
    public static Vector2 SkinCardSize => new(300, 420);

    /// <summary>
    /// A snake on a plinth, in a niche whose frame tells its quality. Children: "QualityBG", "SnakeNode", "Name".
    /// </summary>
    public static Node SkinCard(string name, float scale = 1)
    {
        var size = SkinCardSize * scale;
        return Group(name,
                Icon("QualityBG", null, 0).Stretch(),
                SnakePreviews.SnakePreview("SnakeNode", new Vector2(226, 266) * scale).At(0, 26 * scale),
                Value("Name", 232 * scale, MathF.Round(30 * scale)).At(0, -156 * scale))
            .Sized(size.X, size.Y);
    }

    /// <summary>Frames a <see cref="SkinCard"/> in a quality from 1 to 5, and names that on its plate.</summary>
    public static void ShowQuality(this Node card, int quality, bool isLit = true) =>
        card.ShowFrame(quality, Qualities.Name(quality), isLit);

    /// <summary>Shows a skin, its quality and its name on a <see cref="SkinCard"/>.</summary>
    /// <param name="isLit">False leaves the niche dark, for a skin that is not owned.</param>
    public static void ShowSkin(this Node card, ZKSkinInfo skin, bool isLit = true)
    {
        card.ShowFrame(skin.Quelity, Texts.Get(skin.Name), isLit);
        card.Find<UISnakeEntity>("SnakeNode").ChangeSkin(skin.Id);
    }

    private static void ShowFrame(this Node card, int quality, string caption, bool isLit)
    {
        const int FirstFrame = 18;
        string frame = $"ui_Cabin_icon_{FirstFrame + quality - 1}";
        UIUtils.ReplaceImageInAtlas(card.Find<Image>("QualityBG"), "Museum", isLit ? frame : $"{frame}_unlit");
        card.Find<Text>("Name").Value = caption;
    }
}
