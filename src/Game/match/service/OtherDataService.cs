namespace Coilnest.Game;

/// <summary>A place kept beside <see cref="GameService"/> for match data that belongs to neither; it holds none yet.</summary>
public sealed class OtherDataService : Singleton<OtherDataService>;
