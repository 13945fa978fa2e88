namespace Coilnest.Playtest;

/// <summary>What the monkey makes out on the screen.</summary>
internal static class Sight
{
    private const string PlayButton = "QuickGameBtn";

    private static readonly string[] MatchForms =
    [
        nameof(BattleForm), nameof(JoystickForm), nameof(MiniMapForm), nameof(MiniRankingForm), nameof(BuffIconItem),
        nameof(CountingForm), nameof(GuideForm),
    ];

    private static Input Input => Stage.Current.Input;

    /// <summary>Whether the lobby lies open, with nothing left of the last match, and would start a match at a click.</summary>
    public static bool ShowsLobby(this Driver game) =>
        game.IsOpen(nameof(HomeForm)) && !MatchForms.Any(game.IsOpen)
        && !AniHandle.isAniPlaying && !SDKManager.Instance.AdButtonLock && !GameEntryBase.Base.IsGamePaused
        && game.Shows(nameof(HomeForm), PlayButton) && game.CanClick(game.Find(nameof(HomeForm), PlayButton));

    /// <summary>Whether the player's snake is there to be steered.</summary>
    public static bool ShowsMatch(this Driver game) =>
        game.IsOpen(nameof(BattleForm)) && !GameEntryBase.Base.IsGamePaused
        && Input.HitTest(Screen.Center)?.TryGetAbove<JoystickForm>() != null;

    /// <summary>The nodes with such a handler that the pointer can get at now.</summary>
    public static List<Target> Targets<THandler>() =>
    [
        .. from node in Shown(Stage.Current.Ui)
           where node.Behaviours.Any(behaviour => behaviour is THandler && behaviour.IsLive) && Driver.IsVisible(node)
           let point = PointsOn(node.WorldRect).Cast<Vector2?>().FirstOrDefault(point => Reaches(point, node))
           where point != null
           let target = new Target(node.Path.Replace($"{GameEntryBase.UI.Root.Path}/", ""), Driver.Flip(point.Value))
           where !target.PicksLanguageWithoutTexts
           select target,
    ];

    /// <summary>What a press at that point of the screen would land on.</summary>
    public static Target At(Vector2 point) => new(Input.HitTest(Driver.Flip(point))?.Path ?? "", point);

    /// <summary>The node and all below it that are switched on.</summary>
    public static List<Node> Shown(Node root)
    {
        List<Node> nodes = [root];
        for (int i = 0; i < nodes.Count; i++)
            nodes.AddRange(nodes[i].Children.Where(child => child.Active));
        return nodes;
    }

    /// <summary>The middle first; a corner, as a backdrop's middle is covered; and the hole of a tutorial.</summary>
    private static IEnumerable<Vector2> PointsOn(Rect area)
    {
        yield return area.Center;
        yield return Vector2.Lerp(area.Min, area.Max, 0.1f);
        if (GameEntryBase.UI.GetUIForm(UIFormId.UIGuideForm) is UIGuideForm { Hole: { } hole })
            yield return hole.Center;
    }

    private static bool Reaches(Vector2? point, Node node) =>
        point is { } place && Screen.Rect.Contains(place) && Input.HitTest(place)?.IsWithin(node) == true;
}
