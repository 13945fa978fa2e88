namespace Coilnest.Game;

/// <summary>An egg that lies in no nest yet.</summary>
public sealed record EggItemData(EggQualityType EggQuality = EggQualityType.None);
