namespace Coilnest.Game;

/// <summary>A form of the interface. The id is its form id.</summary>
public sealed class ZKUIFormInfo : ZKUIFormInfoBase;
