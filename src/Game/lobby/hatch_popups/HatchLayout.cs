/*
 * Describes the hatching pop-up: the egg in its nest on a card to the left, and time, nutrient,
 * hint and buttons in a column to the right. Several nodes deliberately share a place, the time
 * gauge with the Ready panel and the three buttons with each other, and HatchForm.Refresh decides
 * which are active. HatchForm finds nodes by path, so a changed name or nesting must be changed
 * there too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="HatchForm"/>.</summary>
internal static class HatchLayout
{
    /// <summary>
    /// The middle of the right-hand column. Bars and their labels sit 20 further right, which
    /// leaves room for the emblem that sticks out at their left end.
    /// </summary>
    private const float Side = 300;
    private const float BarWidth = 440;
    private const float ButtonWidth = 460;

    // The three buttons share one place, where the tutorial's hole lies.
    private const float ButtonY = -225;

    /// <summary>
    /// The flash is attached to the form outside the panel, which is why HatchForm looks it up from
    /// Node and not from Contain.
    /// </summary>
    [FormLayout("HatchForm")]
    public static Node Build() => Popup<HatchForm>(null, Hue.Teal, size: new(1240, 740),
            LitCard("Card", Hue.Blue, 540, 580, EggInNest().At(0, 20), Shards()).At(-295, -10),
            Label("TimeLabel", "hatch_time", BarWidth, Theme.Small).Plain().At(Side + 20, 250),
            Gauge("Sld_HatchTime", "Txt_HatchTime", Hue.Blue, "Icons/clock").At(Side + 20, 192),
            Panel("Ready", Theme.Card(Hue.Gold, 30),
                Label("Text", "hatch_ready", BarWidth - 100), Emblem("Icons/check"))
                .Sized(BarWidth, 60).At(Side + 20, 192),
            Label("NutrientLabel", "hatch_nutrient", BarWidth, Theme.Small).Plain().At(Side + 20, 112),
            Gauge("Sld_HatchWater", "Txt_HatchWater", Hue.Green, NutrientIcon).At(Side + 20, 54),
            Panel("Note", Theme.Inset).Sized(510, 130).At(Side, -72),
            Body("Hint", null, 470, 110, Theme.Small).At(Side, -72),
            GreenButton("Btn_Hatch", "hatch_go", ButtonWidth).At(Side, ButtonY),
            BreakButton("Btn_ADHatch", "hatch_speed_up", ButtonWidth).At(Side, ButtonY),
            TextButton("Btn_QuickStart", "hatch_get_nutrient", Hue.Blue, ButtonWidth, icon: NutrientIcon)
                .At(Side, ButtonY),
            CloseButton("Btn_Close"))
        .Holding(Flash());

    /// <summary>The white light that joins the burst of the egg to the result.</summary>
    public static Node Flash() => Layer("Flash").With(new Fill { Color = Theme.Cream }).Faded(0);

    /// <summary>
    /// The order matters: the egg stands between the back and the front of the nest, so the front
    /// rim covers its lower part.
    /// </summary>
    private static Node EggInNest() => Group("Nest",
        Icon("Back", "Hall_Hatch/nest_back", 440).At(0, -140),
        EggRig.Build("Egg", 340),
        Icon("Front", "Hall_Hatch/nest_front", 440).At(0, -140));

    /// <summary>
    /// No rate is set, as the shards come in one burst when HatchForm.Reveal calls Emit. Their
    /// colours are set in ShowEgg to match the egg's quality.
    /// </summary>
    private static Node Shards() => Group("Shards").With(new ParticleEmitter
    {
        Picture = UIUtils.GetSprite("Hall_Hatch/shard"),
        Speed = (900, 2000),
        Width = (60, 110),
        Spin = (-600, 600),
        Radius = 110,
    });

    /// <summary>
    /// The text is a descendant of the bar, and HatchForm finds it by both names, as in
    /// "Sld_HatchWater/Txt_HatchWater".
    /// </summary>
    private static Node Gauge(string name, string textName, Hue hue, string icon) =>
        ProgressBar(name, hue, BarWidth, 56, textName).Holding(Emblem(icon));

    private static Node Emblem(string icon) => Icon("Icon", icon, 92).At(Anchors.Left, -8, 2);
}
