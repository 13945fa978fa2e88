namespace Coilnest.Game;

/// <summary>The player as the system's social service knows them.</summary>
public sealed record LocalUser(string Name, string Id, bool IsUnderage);
