namespace Coilnest.Game;

// Pieces that come with their behaviour.
public static partial class Kit
{
    public const string GemIcon = "Common/ui_Com_diamonds_1";
    public const string CoinIcon = "Common/ui_Com_gold_0";
    public const string NutrientIcon = "Common/ui_Com_nutrient_1";

    /// <summary>The middle of the header's gem counter, from the screen's top right corner.</summary>
    public static Vector2 GemCounterPlace => new(-680, -72);

    /// <summary>The middle of the header's nutrient counter. It leaves the corner itself free for a button.</summary>
    public static Vector2 NutrientCounterPlace => new(-350, -72);

    /// <summary>
    /// A <see cref="ScrollList"/> of copies of a sized item, centred across the view. They lie at "Viewport/Content/"
    /// and their index.
    /// </summary>
    /// <param name="perLine">Columns of a vertical list, rows of a horizontal one.</param>
    /// <param name="margin">Before the first line and after the last, so that badges and swelling are not cut.</param>
    public static Node CellList(
        string name, float width, float height, Node item,
        int perLine = 1, float gap = 16, Axis axis = Axis.Vertical, float margin = 12)
    {
        var list = new ScrollList
        {
            Item = item,
            arrangement = ScrollList.ArrangementOf(axis),
            maxPerLine = perLine,
            mIsAutoLayout = false,
            horizontalAlign = ScrollList.HorizontalAlign.Middle,
            verticalAlign = ScrollList.VerticalAlign.Middle,
        };
        (list.rowSpace, list.columuSpace) = (gap, gap);
        if (axis == Axis.Vertical)
            (list.marginTop, list.marginBottom) = (margin, margin);
        else
            (list.marginLeft, list.marginRight, list.mHorizontalCenter) = (margin, margin, true);
        return Scroll(name, width, height, Group("Content"), axis).Holding(item.Hidden()).With(list);
    }

    /// <summary>
    /// Both counters at the top right of a screen-sized parent: "GoldNode" and "NutrientNode". Only the nutrient has a
    /// plus, which offers more.
    /// </summary>
    public static Node CurrencyHeader(
        string name = "CurrencyForm", CurrencyShowMode mode = CurrencyShowMode.Resident) =>
        Layer(name,
                GemCounter(plus: false).At(Anchors.TopRight, GemCounterPlace.X, GemCounterPlace.Y),
                NutrientCounter().At(Anchors.TopRight, NutrientCounterPlace.X, NutrientCounterPlace.Y),
                Layer("TouchMask").With<GraphicRect>())
            .With(new CurrencyForm { ShowModeIndex = mode });

    /// <summary>The player's gems, always true. Its plus, "AddBtn", opens the shop.</summary>
    public static Node GemCounter(string name = "GoldNode", bool plus = true) =>
        LiveCounter(name, AwardType.Gold, GemIcon, plus);

    /// <summary>The player's nutrient, always true. Its plus, "AddBtn", offers more.</summary>
    public static Node NutrientCounter(string name = "NutrientNode", bool plus = true) =>
        LiveCounter(name, AwardType.Nutrient, NutrientIcon, plus);

    /// <summary>A dot on its parent's top right corner, lit while its badge is. Children: "Dot".</summary>
    public static Node RedDot(int badge, string name = "RedDot")
    {
        var dot = Badge("Dot").Set<Text>(text => text.Value = "!").Hidden();
        return Layer(name, dot).With(new RedDotForm { mId = badge, mRedTran = dot });
    }

    /// <summary>The bar for an <see cref="ExpSliderItem"/>. Its star reaches half a height past the left end.</summary>
    public static Node MasteryBar(string name, float width = 320, float height = 44) =>
        ProgressBar(name, Hue.Violet, width, height, textName: "Exp").Holding(
            Icon("LevelNode", "Icons/star", height * 2).At(Anchors.Left, -height * 0.1f, height * 0.1f)
                .Holding(Value("LevelText", height * 1.1f, MathF.Round(height * 0.7f)).At(0, -height * 0.1f)));

    /// <summary>
    /// Shows any goods in a <see cref="RewardCell"/>, or in any node with an "Icon" and perhaps a "Count".
    /// </summary>
    public static void ShowGoods(this Node cell, GoodsData goods) =>
        GoodsLook.Of(goods).ShowOn(cell.Find<Image>("Icon"), cell.TryFind("Count")?.Get<Text>());

    private static Node LiveCounter(string name, AwardType currency, string icon, bool plus) =>
        Counter(name, icon, plus ? CurrencyCounter.AddButtonName : null)
            .Holding(Value("FlyTxt", 0).Aligned(Anchors.Right).Stretch(68, 0, plus ? 76 : 26, 0).Faded(0))
            .With(new CurrencyCounter { Currency = currency });
}
