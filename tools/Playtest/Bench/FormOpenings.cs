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

    /// <summary>The scenes' worst frames in milliseconds, slowest first.</summary>
    public static List<(string Scene, double Millis)> Measure(WindowFrames frames) =>
    [
        .. from scene in Scene.All
           where Enum.IsDefined(typeof(UIFormId), scene.Name.Split('_')[0])
           let millis = WorstFrame(scene, frames)
           orderby millis descending
           select (scene.Name, millis),
    ];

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
