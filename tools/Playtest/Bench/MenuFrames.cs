namespace Coilnest.Playtest;

/// <summary>Frames of the interface at its busiest: the living lobby, and the museum's shelves being dragged about.</summary>
internal static class MenuFrames
{
    private const int WarmUpFrames = 60;
    private const int LobbyFrames = 300;
    private const int DragFrames = 300;
    private const int CoastFrames = 120;

    /// <summary>How far the finger swings either way while it drags the shelves, in interface units.</summary>
    private const float SwingWidth = 700;

    /// <summary>Frames for one swing there and back.</summary>
    private const float SwingFrames = 90;

    public static List<double> Sample(WindowFrames frames)
    {
        using var game = LivedIn.Start();
        var stage = game.App.Stage;
        List<double> samples = [];
        void Frame(Action step) => samples.Add(frames.Time(step, stage));
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
                Frame(() => game.Step());
        }

        Frames(WarmUpFrames);
        samples.Clear();
        Frames(LobbyFrames);

        game.Click(nameof(HomeForm), "CabinBtn");
        game.Until(nameof(MuseumForm));
        game.Wait(1);
        var middle = Driver.Flip(game.Find(nameof(MuseumForm), "List").WorldRect.Center);
        game.Press(middle);
        for (int i = 0; i < DragFrames; i++)
        {
            var point = middle + new Vector2(SwingWidth * MathF.Sin(i * MathF.Tau / SwingFrames), 0);
            Frame(() => game.Move(point));
        }

        Frame(game.Release);
        Frames(CoastFrames);
        return samples;
    }
}
