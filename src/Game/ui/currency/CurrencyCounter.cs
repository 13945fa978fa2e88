/*
 * Keeps one currency's balance on screen in step with CurrencyManager. While enabled, a counter
 * listens to its currency's change event and stands in a shared list, from which Foremost picks
 * the target for flying awards. A change rolls the number and slides the difference out, unless
 * the mode is Silent. The mode comes from the CurrencyForm above, whose touch mask the counter
 * also switches.
 */
using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// The balance of gems or nutrient. It rolls to each new amount while the difference slides out below it.
/// </summary>
public sealed class CurrencyCounter : Behaviour
{
    public const string AddButtonName = "AddBtn";

    private const float RollSeconds = 1;
    private const float ShowSeconds = 0.3f;
    private const float StageSeconds = 0.2f;
    private const float HoldSeconds = 0.7f;
    private const float SlideDistance = 55;

    private static readonly Color Gain = Color.Rgb(0x00b341);
    private static readonly Color Loss = Color.Rgb(0xd13900);
    /// <summary>
    /// Holds the enabled counters only: OnEnable adds and OnDisable removes.
    /// </summary>
    private static readonly Scoped<List<CurrencyCounter>> Live = new(() => []);

    public AwardType Currency { get; set; }

    public Node Icon => Node.Find("Icon");

    private bool IsGems => Currency == AwardType.Gold;

    private int Amount => IsGems ? CurrencyManager.GoldCount : CurrencyManager.NutrientCount;

    private Text Number => Node.Find<Text>("Text");

    private Text Difference => Node.Find<Text>("FlyTxt");

    private CurrencyForm? Header => Node.TryGetAbove<CurrencyForm>();

    /// <summary>
    /// A counter with no header above it counts as Resident, so it stays visible and clickable.
    /// </summary>
    private CurrencyShowMode Mode => Header?.ShowModeIndex ?? CurrencyShowMode.Resident;

    /// <summary>Of the counters of a currency that are switched on, the one drawn last.</summary>
    public static CurrencyCounter? Foremost(AwardType currency) =>
        Live.Value.Where(counter => counter.Currency == currency).MaxBy(counter => counter.Node.EffectiveOrder);

    protected override void OnCreate() => Node.TryFind(AddButtonName)?.Get<Button>().Clicked +=
        () => GameEntry.UI.OpenUIForm(IsGems ? UIFormId.ShopForm : UIFormId.AddNutrientForm);

    protected override void OnEnable()
    {
        Live.Value.Add(this);
        // Currency is read here to choose the event, so it must be set before the counter is
        // enabled.
        if (IsGems)
            CurrencyManager.OnGoldValueChange += OnValueChange;
        else
            CurrencyManager.OnNutrientValueChange += OnValueChange;
        // Changes made while the counter was off went unheard, so the number is read anew.
        WriteAmount();
        Difference.Node.Alpha = 0;
        ApplyMode();
    }

    protected override void OnDisable()
    {
        Live.Value.Remove(this);
        // Taking off a handler that was never added does nothing, so both can go without asking
        // which currency it was.
        CurrencyManager.OnGoldValueChange -= OnValueChange;
        CurrencyManager.OnNutrientValueChange -= OnValueChange;
        Node.KillTweens();
        Number.Node.KillTweens();
        Difference.Node.KillTweens();
    }

    private void WriteAmount() => Number.Value = Amount.ToString(CultureInfo.InvariantCulture);

    private void ApplyMode()
    {
        // Outside Resident the counter is faded out, and must not catch clicks while unseen.
        Node.IgnoresPointer = Mode != CurrencyShowMode.Resident;
        Node.Animate().FadeTo(Node.IgnoresPointer ? 0 : 1, ShowSeconds);
    }

    private void OnValueChange()
    {
        if (Mode == CurrencyShowMode.Silent)
        {
            WriteAmount();
            return;
        }

        int before = IsGems ? CurrencyManager.LastGoldCount : CurrencyManager.LastNutrientCount;
        AniHandle.NumChange(Number, before, Amount, RollSeconds);
        // From 120 to 100 this writes "-20" in the loss colour, from 100 to 120 "+20" in the gain
        // colour.
        Difference.Value = (Amount - before).ToString("+#;-#;0", CultureInfo.InvariantCulture);
        Difference.Style = Difference.Style with { Color = Amount < before ? Loss : Gain };
        SlideDifference(IsGems ? CurrencyManager.OnGoldChangeFinished : CurrencyManager.OnNutrientChangeFinished);
    }

    private void SlideDifference(Action? finished)
    {
        var (label, start) = (Difference.Node, Number.Node.Position);
        // A change during an earlier slide or fade starts over from the number's place.
        Node.KillTweens();
        label.KillTweens();
        (label.Position, label.Alpha) = (start, 0);
        // Clicks are blocked only if somebody waits for the end.
        Header?.BlockTouches(finished != null);
        // The counter itself fades in first, which brings a Nonresident one into view; then the
        // label slides. At the end ApplyMode restores the mode's visibility, and the mask is
        // lifted before the waiting callback runs.
        label.Animate().InRealTime().On(Node).FadeTo(1, StageSeconds)
            .Then().On(label).MoveTo(start - new Vector2(0, SlideDistance), StageSeconds).FadeTo(1, StageSeconds)
            .Then(HoldSeconds).FadeTo(0, StageSeconds)
            .Then().Call(ApplyMode).Call(() => Header?.BlockTouches(false)).Call(finished);
    }
}
