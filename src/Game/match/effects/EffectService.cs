namespace Coilnest.Game;

/// <summary>Shows the match's short-lived effects.</summary>
public sealed class EffectService : Singleton<EffectService>
{
    public void ShowSnakeDie(Vector2 position, float scale) =>
        GameEntry.Entity.ShowSnakeDieEntity(new(EntityTypes.SnakeDeath, scale) { Position = position });

    /// <summary>
    /// Floats a number from a point of the arena, over the match display. Nothing while that is closed.
    /// </summary>
    public void ShowNum(string hintStr, Vector2 position, float times, int typeId)
    {
        if (GameEntry.UI.GetUIForm(UIFormId.BattleForm) is { } display)
            GameEntry.Entity.ShowNumberEntity(new(typeId, hintStr, position, times) { ParentTransform = display.Node });
    }
}
