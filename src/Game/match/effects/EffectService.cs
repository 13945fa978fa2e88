namespace Coilnest.Game;

/// <summary>Shows the match's short-lived effects.</summary>
public sealed class EffectService : Singleton<EffectService>
{
    /// <summary>Lasting effects that were handed in to be kept track of, by entity id.</summary>
    private readonly Dictionary<int, Entity> _effects = [];

    public void ShowSnakeDie(Vector2 position, float scale) => GameEntry.Entity.ShowSnakeDieEntity(EffectData.Create(
        EntityExtensionBase.GenerateSerialId(), EntityTypes.SnakeDeath, null, position, new(scale), false));

    /// <summary>
    /// Floats a number from a point of the arena, over the match display. Nothing while that is closed.
    /// </summary>
    public void ShowNum(string hintStr, Vector2 position, float times, int typeId)
    {
        if (GameEntry.UI.GetUIForm(UIFormId.BattleForm) is { } display)
            GameEntry.Entity.ShowNumberEntity(NumberData.Create(typeId, display.Node, hintStr, position, times));
    }

    /// <summary>Keeps track of an effect, unless one of its id is tracked already.</summary>
    public void AddEffect(Entity effect) => _effects.TryAdd(effect.Id, effect);

    /// <summary>Forgets every tracked effect. The effects themselves stay as they are.</summary>
    public void CleanEffectDic() => _effects.Clear();
}
