namespace Coilnest.Game;

/// <summary>One card of a reward pop-up, in the colour of its goods.</summary>
public class RewardItem(Node node) : ItemRender(node)
{
    private const float PopSeconds = 0.5f;
    private const float CardRadius = 36;

    /// <summary>Where a card starts from: in the direction of the chest.</summary>
    private static readonly Vector2 Origin = new(0, 240);

    public override void SetData(object? data)
    {
        base.SetData(data);
        var look = GoodsLook.Of((GoodsData)data!);
        var (icon, number) = (Node.Find<Image>("Image_Icon"), Node.Find<Text>("Text_Number"));
        look.ShowOn(icon, number);
        Node.Find<Text>("Text_Name").Value = look.Name;
        Node.Get<Box>().Style = Theme.Raised(look.Hue, CardRadius) with { Gloss = 0.2f };

        // Without a number the picture has the card to itself.
        bool isAlone = look.Count.Length == 0;
        icon.Node.Sized(isAlone ? 196 : 160).At(0, isAlone ? 8 : 36);
    }

    /// <summary>Deals the card out to a place, after a delay in seconds.</summary>
    public void Show(Vector2 place, float scale, float delay)
    {
        Node.KillTweens();
        (Node.Position, Node.Rotation, Node.Active) = (Origin, place.X < 0 ? 25 : -25, true);
        Node.Scaled(0).Animate().At(delay)
            .ScaleTo(scale, PopSeconds, Ease.OutBack).RotateTo(0, PopSeconds, Ease.OutBack)
            .MoveTo(place, PopSeconds, Ease.OutCubic);
    }

    public void SetPos(Vector2 position) => Node.Position = position;

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}
