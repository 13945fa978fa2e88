/*
 * Drives the stage's input as a player would and checks which node reacts. Buttons from NewButton
 * add their names to one list, so its contents show both who was clicked and in what order. Move,
 * Press and Click step the stage after their input; a test that calls Input directly has to step
 * it itself.
 */
namespace Coilnest.Engine.Tests;

public sealed class InputTests : StageTest
{
    private readonly List<string> _clicks = [];

    private Input Input => Stage.Input;

    /// <summary>
    /// The frame is 100 wide and cuts off its 200 wide button. At the centre the later sibling
    /// wins; 80 to the right lies beyond the clip at 50 but within Early's 100. After that the
    /// higher order wins: first Early with 1, then Late with 2.
    /// </summary>
    [Fact]
    public void HitsFollowTheSortOrderAndTheClip()
    {
        var early = Stage.Ui.Add(NewButton("Early"));
        var late = Stage.Ui.Add(new Node("Frame", NewButton("Late")) { Size = new(100), ClipsChildren = true });

        Click(Screen.Center);
        Click(Screen.Center + new Vector2(80, 0));
        early.SortOrder = 1;
        Click(Screen.Center);
        late.SortOffset = 2;
        Click(Screen.Center);

        Assert.Equal(["Late", "Early", "Early", "Late"], _clicks);
    }

    /// <summary>
    /// Right spans 0 to 200, and its margin stretches that to -25 and 225. At -10 the margin loses
    /// to Left's real area; at 210 it wins over the bare hit area behind.
    /// </summary>
    [Fact]
    public void AMarginDoesNotTakeANeighboursClicks()
    {
        Stage.Ui.Attach<HitArea>();
        Stage.Ui.Add(NewButton("Left").At(-100, 0));
        Stage.Ui.Add(NewButton("Right").At(100, 0).Set<Button>(button => button.HitMargin = 25));

        Click(Screen.Center + new Vector2(-10, 0));
        Click(Screen.Center + new Vector2(210, 0));

        Assert.Equal(["Left", "Right"], _clicks);
    }

    /// <summary>
    /// ReleaseAll drops the second press, so the release after it has nothing to click.
    /// </summary>
    [Fact]
    public void NeitherAReleaseElsewhereNorAPauseClicks()
    {
        Stage.Ui.Add(NewButton("Buy"));

        Press(Screen.Center);
        Move(Vector2.Zero);
        Input.ReleasePointer();
        Press(Screen.Center);
        Input.ReleaseAll();
        Input.ReleasePointer();
        Step();

        Assert.Empty(_clicks);
    }

    [Fact]
    public void AListTakesDragsAndTheWheelButLeavesClicksToItsCells()
    {
        var content = new Node("Content", NewButton("Cell").At(0, 800)).Sized(400, 2000).Dock(Anchors.Top);
        var list = Stage.Ui.Add(new Node("List", content).Sized(400)).Attach(new ScrollView { Content = content });

        Click(Screen.Center);
        Press(Screen.Center);
        Move(Screen.Center + new Vector2(0, 60));
        Input.ReleasePointer();
        Step(200);
        Assert.Equal(["Cell"], _clicks);
        // The drag covers only 60, so an offset of at least 100 shows that the list coasts on
        // after the release.
        Assert.InRange(list.Offset, 100, 1600);

        Input.TurnWheel(-100);
        Step(60);
        // The end of the list: 2000 of content less the 400 in view.
        Assert.Equal(1600, list.Offset);

        list.Enabled = false;
        Input.TurnWheel(5);
        Step(60);
        Assert.Equal(1600, list.Offset);
    }

    /// <summary>
    /// The line break is dropped and the b exceeds the limit of 3, which leaves 'a😀😀'. Backspace
    /// then removes a whole emoji, though it takes two chars.
    /// </summary>
    [Fact]
    public void AFocusedFieldTakesTheKeysAndCountsWholeCharacters()
    {
        var field = Stage.Ui.Add(new Node("Name").Sized(200)).Attach(new TextField { MaxLength = 3 });
        string? entered = null;
        field.EditingEnded += value => entered = value;

        Click(Screen.Center);
        Input.Type("a\n😀😀b");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Escape);
        Step();

        Assert.Equal("a😀", entered);
        // The field used Escape to end the typing, so the rest of the game must not see it.
        Assert.False(Input.WasPressed(Key.Escape));
    }

    private Node NewButton(string name) =>
        new Node(name).Sized(200).With<Button>().Set<Button>(button => button.Clicked += () => _clicks.Add(name));

    private void Move(Vector2 position)
    {
        Input.MovePointer(position);
        Step();
    }

    private void Press(Vector2 position)
    {
        Move(position);
        Input.PressPointer();
        Step();
    }

    private void Click(Vector2 position)
    {
        Press(position);
        Input.ReleasePointer();
        Step();
    }
}
