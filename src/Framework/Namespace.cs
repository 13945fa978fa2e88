namespace Coilnest.Framework;

/// <summary>Gives the namespace a type, so that the projects above can import it.</summary>
public static class FrameworkAssembly;
