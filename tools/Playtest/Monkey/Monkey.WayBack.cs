using System.Text.RegularExpressions;

namespace Coilnest.Playtest;

// The proof that the player is not trapped: clicks and the back key alone lead to a lobby that works.
public sealed partial class Monkey
{
    /// <summary>Game seconds; enough to sit through a few reward breaks and a match's results on the way.</summary>
    private const float SearchTime = 180;

    /// <summary>A control that sounds like a way out is given this many tries before any other has one.</summary>
    private const int HeadStart = 2;

    [GeneratedRegex("Close|Back|Home|Skip|Cancel|OK|No$|Define|Leave")]
    private static partial Regex WayOut { get; }

    private void FindWayBack()
    {
        Note("way back");
        Dictionary<string, int> tries = [];
        for (float end = Seconds + SearchTime; !game.ShowsLobby(); LookAround())
        {
            if (Seconds > end)
                throw new PlaytestException($"There is no way back to the lobby. Open: {string.Join(' ', game.Forms)}");
            TryNextWay(tries);
            Wait(0.6f);
        }

        _lastInLobby = Seconds;
    }

    private void TryNextWay(Dictionary<string, int> tries)
    {
        var escape = new Target($"Escape in {game.Forms.Last()}", default);

        // Quitting is no way back.
        var way = Sight.Targets<IPressHandler>().Append(escape).Where(target => !target.Quits)
            .MinBy(target => tries.GetValueOrDefault(target.Path) + _random.NextSingle()
                - (WayOut.IsMatch(target.Path[(target.Path.LastIndexOf('/') + 1)..]) ? HeadStart : 0));
        tries[way.Path] = tries.GetValueOrDefault(way.Path) + 1;
        if (way == escape)
            Strike(Key.Escape);
        else
            Tap("click", way);
    }
}
