/*
 * Lets a seeded monkey act at random in the game, once expecting a clean run and once a failure.
 * For the failure, an entry of Faults is planted in a running game, and the monkey must stop with
 * a report that names the complaint, the seed and the latest actions.
 */
namespace Coilnest.Game.Tests;

public class MonkeyTests
{
    /// <summary>
    /// The key is the text that the report must contain, and the action plants the fault that
    /// causes it. The keys also serve as test cases, so a new entry is tested without further
    /// changes.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> Faults = new()
    {
        ["The game logged"] = _ => GameTimer.After(0.5f, () => throw new InvalidOperationException()),
        ["A graphic broke"] = _ => Stage.Current.Ui.Add(new Node("Broken") { SortOrder = short.MaxValue }
            .Stretch().With(new BrokenGraphic())),
        ["coins is negative"] = _ => MergeService.Instance.Data.Token = -1e30,
        ["skin 2 is negative"] = _ => SkinService.Instance.SnakeSkinData.mSkinCountDic[2] = -1,
        ["no_such_key"] = _ => Stage.Current.Ui.Add(new Node("Label").With(new Text { Value = Texts.Get("no_such_key") })),
        ["<no key2:>"] = _ => Stage.Current.Ui.Add(new Node("Label").With(new Text()).With(new LanguageChange())),
        ["queue of pop-ups"] = _ =>
        {
            UIManager.Instance.TryAddFormId(UIFormId.SettingForm, null, show: true, PopUpPriority.Usual);
            // Closes the form through the UI component and not through the UIManager that queued
            // it.
            GameEntry.UI.CloseUIForm(UIFormId.SettingForm);
        },
        ["no way back"] = _ => Tutorial.Show(new() { Order = short.MaxValue, HoleSize = Vector2.One }),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShortRunBreaksNothing(bool isLivedIn)
    {
        using var game = isLivedIn ? LivedIn.Start() : Driver.Start(new() { EntersGame = true });
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(minutes: 2);

        // A run that got stuck early would also break nothing, so it has to reach more than ten
        // places.
        Assert.True(monkey.Reached.Count() > 10, string.Join(' ', monkey.Reached));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsReportedWithTheSeedAndTheLastActions(string complaint)
    {
        using var game = LivedIn.Start();
        Faults[complaint](game);

        // 0.02 minutes are 1.2 seconds, long enough for the timer that throws after 0.5.
        var failure = Assert.Throws<PlaytestException>(() => new Monkey(game, seed: 7).Play(minutes: 0.02f));

        Assert.Contains(complaint, failure.Message);
        // At least one action must be listed, on an indented line that starts with a digit.
        Assert.Matches(@"Seed 7; its last actions:\n +\d", failure.Message);
    }

    private sealed class BrokenGraphic : Graphic
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("A graphic broke.");
    }
}
