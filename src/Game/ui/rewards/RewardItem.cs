namespace Coilnest.Game;

/// <summary>One card of a reward pop-up, in the colour of its goods.</summary>
public class RewardItem(Node node) : ItemRender(node)
{
    private const float PopSeconds = 0.5f;
    private const float CardRadius = 36;

    /// <summary>Where a card starts from: in the direction of the chest.</summary>
    private static readonly Vector2 Origin = new(0, 240);

    /// <summary>Where the card is dealt to, in its row.</summary>
    public Vector2 Place { get; set; }

    /// <summary>Seconds after which the card is dealt.</summary>
    public float Delay { get; set; }

    /// <summary>Shows goods on the card and deals it out, growing to a scale.</summary>
    /// <param name="icon">The picture to show; empty for the one that the goods are known by.</param>
    public void SetData(GoodsData goods, string icon, float scale)
    {
        base.SetData(goods);
        Node.Scaled(0);
        var look = GoodsLook.Of(goods);
        if (icon.Length > 0)
            look = look with { Icon = icon };
        var (image, number) = (Node.Find<Image>("Image_Icon"), Node.Find<Text>("Text_Number"));
        look.ShowOn(image, number);
        Node.Find<Text>("Text_Name").Value = look.Name;
        Node.Get<Box>().Style = Theme.Raised(look.Hue, CardRadius) with { Gloss = 0.2f };

        // Without a number the picture has the card to itself.
        bool isAlone = look.Count.Length == 0;
        image.Node.Sized(isAlone ? 196 : 160).At(0, isAlone ? 8 : 36);
        Show(scale);
    }

    /// <summary>Deals the card out from the chest to its <see cref="Place"/>, after its <see cref="Delay"/>.</summary>
    public void Show(float scale)
    {
        Node.KillTweens();
        (Node.Position, Node.Rotation, Node.Active) = (Origin, Place.X < 0 ? 25 : -25, true);
        Node.Scaled(0).Animate().At(Delay)
            .ScaleTo(scale, PopSeconds, Ease.OutBack).RotateTo(0, PopSeconds, Ease.OutBack)
            .MoveTo(Place, PopSeconds, Ease.OutCubic);
    }

    public void SetPos(Vector2 position) => Node.Position = position;

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}
