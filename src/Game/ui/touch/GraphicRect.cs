namespace Coilnest.Game;

/// <summary>An unseen area that catches every click in its rectangle while it is enabled.</summary>
public class GraphicRect : HitArea;
