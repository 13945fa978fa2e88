namespace Coilnest.Game;

/// <summary>The look of <see cref="ConfirmForm"/>.</summary>
internal static class ConfirmLayout
{
    public static Node Build() => new Node("ConfirmForm",
        new Node("Shade").Stretch().With(new Box { Style = new(Color.Black.WithAlpha(0.6f), 0), CatchesPointer = true }),
        new Node("Contain",
            new Node("MessageText").At(0, 70).Sized(800, 240).With(new Text { Style = new(44, Color.White), Wraps = true }),
            new Node("Buttons",
                Answer("Button_Cancel", Color.Rgb(0xf5497e)),
                Answer("Button_Confirm", Color.Rgb(0x3fb83a))).At(0, -150).With(new LineArrangement { Gap = 40 }))
            .Sized(900, 520).With(new Box { Style = new(Color.Rgb(0x403c86), 40) }))
        .With<ConfirmForm>();

    private static Node Answer(string name, Color color) =>
        new Node(name, new Node("Text").Stretch().With(new Text { Style = new(44, Color.White) }))
            .Sized(300, 110).With(new Box { Style = new(color, 30) }).With<Button>();
}
