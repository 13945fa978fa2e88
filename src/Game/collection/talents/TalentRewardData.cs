namespace Coilnest.Game;

/// <summary>A talent pick that waits to be claimed.</summary>
/// <param name="DataRow">The talent, the levels on offer, and bits of <see cref="TalentSources"/>.</param>
/// <param name="Callback">Runs right after the grant.</param>
public sealed record TalentRewardData((int Id, int Levels, int Source) DataRow, Action? Callback = null);
