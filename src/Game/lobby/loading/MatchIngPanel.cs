/*
 * Show starts one routine per team, and these run side by side, each writing its members into its
 * own column. They share _teamsFilling, and the routine that brings it to zero calls onFull.
 * ResetRows stops them, in which case onFull does not run.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>Fills the three teams in name by name, as if their players were joining.</summary>
public sealed class MatchIngPanel : Behaviour
{
    private const float ShortestWait = 0.1f;
    private const float LongestWait = 0.8f;

    /// <summary>
    /// Position decides the team: index 0 shows team 1 of the roster, and the row gets one column
    /// per hue.
    /// </summary>
    private static readonly Hue[] TeamHues = [Hue.Green, Hue.Gold, Hue.Red];

    private int _teamsFilling;

    public static Node Build() => Row("MatchIngNode", 40, TeamHues.Select(Team)).With<MatchIngPanel>();

    /// <summary>Shows the teams of the roster; <paramref name="onFull"/> runs when the last name is in.</summary>
    public void Show(Action onFull)
    {
        // Routines left from an earlier Show would otherwise count down the new total and end it
        // early.
        StopRoutines();
        (Node.Active, _teamsFilling) = (true, Node.Children.Count);
        foreach (var (index, team) in Node.Children.Index())
            StartRoutine(ShowItem(team.Find("List"), FakeAIManager.Instance.GetTeam(index + 1), onFull));
    }

    /// <summary>Empties every place, and stops filling them.</summary>
    public void ResetRows()
    {
        StopRoutines();
        foreach (var place in Node.Children.SelectMany(team => team.Find("List").Children))
            new MatchIngItem(place).SetData(null);
    }

    private static Node Team(Hue hue, int index) =>
        Panel($"Item{index + 1}", Theme.Card(hue), Column("List", 12, Repeat(FakeAIManager.TeamSize, Place)))
            .Sized(420, 480);

    private static Node Place(int index) =>
        Panel($"Place{index}", Theme.Plate, Value("Text_Name", 340, Theme.Small)).Sized(380, 76);

    private IEnumerable<Wait> ShowItem(Node list, List<FakeAIData> members, Action onFull)
    {
        var places = list.Children.Select(place => new MatchIngItem(place)).ToList();
        places.ForEach(place => place.SetData(null));
        // Zip stops at the shorter list, so a team with fewer members than places leaves the rest
        // blank.
        foreach (var (place, member) in places.Zip(members))
        {
            // The player's own name goes in without a wait of its own.
            if (!member.IsPlayer)
                yield return Wait.Seconds(Rng.Decoration.Range(ShortestWait, LongestWait));
            place.SetData(member);
        }

        // With three teams the count goes 2, 1, 0, so only the slowest team reports.
        if (--_teamsFilling == 0)
            onFull();
    }
}
