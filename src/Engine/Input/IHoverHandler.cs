namespace Coilnest.Engine;

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
