namespace Coilnest.Game;

/// <summary>The argument of <see cref="LevelUpForm"/>: the skin whose copies are to be combined.</summary>
public sealed record LevelUpData(int Quality, int SkinID);
