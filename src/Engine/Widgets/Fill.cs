namespace Coilnest.Engine;

/// <summary>Fills its node's rectangle with its colour: a backdrop or a flash.</summary>
public class Fill : Graphic
{
    protected internal override void Draw(Painter painter) => painter.FillRect(painter.Rect, Color.White);
}
