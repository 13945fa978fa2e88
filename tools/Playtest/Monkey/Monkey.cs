namespace Coilnest.Playtest;

/// <summary>
/// Plays without sense or patience, and the same way for the same seed. It fails on a logged error, on a broken
/// <see cref="Invariants">invariant</see>, and when it cannot get back to the lobby.
/// </summary>
public sealed partial class Monkey(Driver game, int seed)
{
    private const int RememberedActions = 30;
    private const int ActionsPerFrameDrawn = 25;

    /// <summary>Game seconds that it may stray before it has to show that there is a way back.</summary>
    private const float Leash = 45;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _lastActions = new();
    private readonly HashSet<string> _reached = [];
    private readonly SortedDictionary<string, int> _tally = [];
    private long _steps;
    private float _lastInLobby;
    private string _formsDrawn = "";

    /// <summary>The names of the forms that have been open.</summary>
    public IEnumerable<string> Reached => _reached.Select(asset => Path.GetFileNameWithoutExtension(asset)).Order();

    /// <summary>How often it did each kind of thing.</summary>
    public IReadOnlyDictionary<string, int> Tally => _tally;

    private float Seconds => (float)_steps / Time.StepsPerSecond;

    /// <summary>Plays for that many game minutes, and then goes back to the lobby.</summary>
    public void Play(float minutes)
    {
        try
        {
            for (float end = Seconds + minutes * 60; Seconds < end;)
            {
                if (Seconds - _lastInLobby > Leash)
                    FindWayBack();
                Pick(Habits, habit => habit.Weight).Act();
                LookAround();
            }

            FindWayBack();
        }
        catch (Exception e)
        {
            throw new PlaytestException(
                $"{(e is PlaytestException ? e.Message : e)}\nSeed {seed}; its last actions:\n{string.Join('\n', _lastActions)}");
        }
    }

    private void LookAround()
    {
        Invariants.Check();
        if (game.ShowsLobby())
            _lastInLobby = Seconds;

        // Drawing has faults of its own, most of all in the first frames of a form.
        var forms = string.Join(' ', game.Forms);
        if (forms == _formsDrawn && _tally.Values.Sum() % ActionsPerFrameDrawn != 0)
            return;
        _formsDrawn = forms;
        game.DrawSmallFrame();
    }

    private void Note(string kind, object? detail = null)
    {
        _tally[kind] = _tally.GetValueOrDefault(kind) + 1;
        _lastActions.Enqueue(FormattableString.Invariant($"{Seconds,8:F2} s  {kind} {detail}  [{game.Forms.Last()}]"));
        if (_lastActions.Count > RememberedActions)
            _lastActions.Dequeue();
    }

    /// <summary>Does something that takes the game one step on. If that has made it quit, it is started again.</summary>
    private void Advance(Action step)
    {
        step();
        _steps++;
        foreach (var form in GameEntryBase.UI.OpenForms)
            _reached.Add(form.UIFormAssetName);
        if (game.App.ExitCode == 0)
            Restart();
    }

    private void Wait(float seconds)
    {
        for (float end = Seconds + seconds; Seconds < end;)
            Advance(() => game.Step());
    }

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    private bool Chance(float share) => _random.NextSingle() < share;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float left = Between(0, choices.Sum(weightOf));
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) <= 0, choices[^1]);
    }
}
