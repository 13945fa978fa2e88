using System.Diagnostics;
using Coilnest.Desktop;

namespace Coilnest.Playtest;

/// <summary>
/// The worst frame while each form of the gallery opens for the first time in a fresh game, in the window, the lobby
/// having been drawn before it. Scenes of pages that the game never opens as forms are left out.
/// </summary>
internal static class FormOpenings
{
    private const int LobbyFrames = 3;

    /// <summary>
    /// Fresh games in which each form is opened. One busy moment of the machine, a collection or the picture reader
    /// falling behind, makes one opening slow; the median of three is what the form itself costs.
    /// </summary>
    private const int Games = 3;

    /// <summary>Each scene's worst frames in milliseconds, one for each game.</summary>
    /// <remarks>
    /// The forms are opened in turn, and then again, so that a busy stretch of the machine falls on one game of several
    /// forms rather than on every game of one.
    /// </remarks>
    public static List<(string Scene, List<double> Millis)> Measure(WindowFrames frames)
    {
        List<(Scene Scene, List<double> Millis)> openings =
        [
            .. from scene in Scene.All
               where Enum.IsDefined(typeof(UIFormId), scene.Name.Split('_')[0])
               select (scene, new List<double>()),
        ];
        for (int game = 0; game < Games; game++)
        {
            foreach (var (scene, millis) in openings)
                millis.Add(WorstFrame(scene, frames));
        }

        return [.. openings.Select(opening => (opening.Scene.Name, opening.Millis))];
    }

    private static double WorstFrame(Scene scene, WindowFrames frames)
    {
        using var game = LivedIn.Start();
        PictureWarmUp.Run();
        var stage = game.App.Stage;
        for (int i = 0; i < LobbyFrames; i++)
            frames.Time(() => game.Step(), stage);
        Settle();

        // Each step that the scene takes is drawn before the next one, as in the window, and the time between two
        // steps is that frame's.
        double worst = 0;
        long frameStart = Stopwatch.GetTimestamp();
        void EndFrame()
        {
            frames.Time(() => { }, stage);
            long now = Stopwatch.GetTimestamp();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
            frameStart = now;
        }

        bool stepped = false;
        void OnStepping()
        {
            if (stepped)
                EndFrame();
            stepped = true;
        }

        game.Stepping += OnStepping;
        scene.Arrange(game);
        EndFrame();
        game.Stepping -= OnStepping;
        return worst;
    }

    /// <summary>
    /// A game that has only just started holds all that its start made among the young objects, and the first
    /// collections would copy it in the middle of the opening. A player opens forms in a game whose start has long since
    /// been collected, and so is each scene's.
    /// </summary>
    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
