namespace Coilnest.Game;

/// <summary>The look of <see cref="UpdateResourceForm"/>.</summary>
internal static class UpdateResourceLayout
{
    public static Node Build() => new Node("UpdateResourceForm",
        new Node("Contain",
            Bar("ProgressSlider").At(0, 30).Sized(1100, 40),
            new Node("DescriptionText").At(0, -35).Sized(1100, 50).With<Text>())
            .Dock(Anchors.Bottom, 0, 60).Sized(1200, 180).With(new Box { Style = new(Color.Rgb(0x403c86), 40) }).Hidden())
        .With<UpdateResourceForm>();

    private static Node Bar(string name)
    {
        var fill = new Node("Fill").Stretch().With(new Box { Style = new(Color.Rgb(0x3fb83a), 20) });
        return new Node(name, fill).With(new Box { Style = new(Color.Rgb(0x272358), 20) }).With(new Slider { FillNode = fill });
    }
}
