namespace Coilnest.Game;

/// <summary>The flight of a <see cref="UIPropEffectEntity"/>, and the goods that it shows.</summary>
public sealed class UIPropEffectEntityData : UIGoldEffectEntityData
{
    private UIPropEffectEntityData(
        int typeId, Vector2 pos, Vector2 targetPos, int depth, bool burst, string icon, int type)
        : base(typeId, pos, targetPos, depth, burst) => (Icon, PropType) = (icon, type);

    public string Icon { get; }

    /// <summary>The goods id.</summary>
    public int PropType { get; }

    public static UIPropEffectEntityData Create(
        int typeId, Vector2 pos, Vector2 targetPos, int depth, bool burst, string icon, int type) =>
        new(typeId, pos, targetPos, depth, burst, icon, type);
}
