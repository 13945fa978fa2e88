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
        // A press that changed no form may only have come too early, as a wheel's close button does while it spins: it
        // counts until some form opens or closes.
        Dictionary<string, int> tries = [], idleTries = [];
        for (float end = Seconds + SearchTime; !game.ShowsLobby(); LookAround())
        {
            var forms = string.Join(' ', game.Forms);
            if (Seconds > end)
                throw new PlaytestException($"There is no way back to the lobby. Open: {forms}");

            var way = NextWay(path => tries.GetValueOrDefault(path) + idleTries.GetValueOrDefault(path));
            Wait(0.6f);
            if (string.Join(' ', game.Forms) == forms)
                idleTries[way] = idleTries.GetValueOrDefault(way) + 1;
            else
                (tries[way], idleTries) = (tries.GetValueOrDefault(way) + 1, []);
        }

        _lastInLobby = Seconds;
    }

    /// <summary>Presses the way that has been tried least, and tells its path.</summary>
    private string NextWay(Func<string, int> triesOf)
    {
        var escape = new Target($"Escape in {game.Forms.Last()}", default);

        // Quitting is no way back.
        var way = Sight.Targets<IPressHandler>().Append(escape).Where(target => !target.Quits)
            .MinBy(target => triesOf(target.Path) + _random.NextSingle()
                - (WayOut.IsMatch(target.Path[(target.Path.LastIndexOf('/') + 1)..]) ? HeadStart : 0));
        if (way == escape)
            Strike(Key.Escape);
        else
            Tap("click", way);
        return way.Path;
    }
}
