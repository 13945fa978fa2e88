namespace Coilnest.Game;

/// <summary>Plays effects that start whenever their node is switched on.</summary>
internal static class EffectNodes
{
    /// <summary>Starts the effect anew, and switches it off after a time or with its form.</summary>
    public static void Flash(this Node effect, float seconds)
    {
        effect.KillTweens();
        effect.Active = true;
        effect.Animate().InRealTime().WhileActive().At(seconds).Call(null).OnEnd(() => effect.Active = false);
    }
}
