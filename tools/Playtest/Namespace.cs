namespace Coilnest.Playtest;

/// <summary>Gives the namespace a type, so that the projects above can import it.</summary>
public static class PlaytestAssembly;
