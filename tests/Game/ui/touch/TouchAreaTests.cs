/*
 * Checks which points a touch area catches when it has a hole or a polygon for its outline; Caught
 * takes the points relative to the screen's centre.
 */
namespace Coilnest.Game.Tests;

public sealed class TouchAreaTests : WidgetBench
{
    [Fact]
    public void ARectangularHoleLetsClicksThroughOnlyWhileItIsOn()
    {
        var hole = Kit.Group("Hole").Sized(100).At(100, 0);
        var mask = Show(new RectHollowGraphicRect { Hollow = hole }, 400, 400, hole);
        // The hole spans x from 50 to 150, and 300 lies beyond the mask, which ends at 200.
        Assert.Equal([true, false, false], Caught(mask, new(0, 0), new(100, 40), new(300, 0)));

        hole.Active = false;
        Assert.Equal([true], Caught(mask, new Vector2(100, 40)));
    }

    [Fact]
    public void ARoundHoleLiesInItsParentsSpaceAndIncludesItsRim()
    {
        var parent = Kit.Group("Parent").At(100, 0);
        var mask = Show(new CircleHollowGraphicRect { CircleParent = parent, Radius = 50 }, 400, 400, parent);
        // The last point is 40 off both ways from the hole's centre, about 57 away, and so outside
        // the radius of 50.
        Assert.Equal([false, false, true], Caught(mask, new(100, 0), new(150, 0), new(140, 40)));

        mask.Radius = 0;
        Assert.Equal([true], Caught(mask, new Vector2(100, 0)));
    }

    [Fact]
    public void APolygonButtonFollowsANotch()
    {
        Vector2[] notched = [new(-100, -100), new(100, -100), new(100, 100), new(0, 0), new(-100, 100)];
        var button = Show(new UIPolygonButton { Polygon = notched });

        // (0, 50) lies in the notch, whose tip is the centre, while (90, 60) is below the notch's
        // edge, which is at 90 there.
        Assert.Equal([true, true, false, false], Caught(button, new(0, -50), new(90, 60), new(0, 50), new(-150, 0)));
    }

    private IEnumerable<bool> Caught(Behaviour area, params Vector2[] points) =>
        points.Select(point => Game.Input.HitTest(Screen.Center + point) == area.Node);
}
