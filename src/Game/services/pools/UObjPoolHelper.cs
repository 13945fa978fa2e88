namespace Coilnest.Game;

/// <summary>Makes node pools, and owns the hidden node under which they park their idle copies.</summary>
public static class UObjPoolHelper
{
    private static readonly Scoped<Node> Holder = new(NewHolder);

    /// <summary>Resets an existing pool to the template, or makes a new one.</summary>
    public static UObjPool CreatePool(UObjPool? pool, Node model) => UObjPool.GetUObjPool(pool, model);

    /// <inheritdoc cref="CreatePool(UObjPool?, Node)"/>
    public static void CreatePool(ref UObjPool? pool, Node model) => pool = CreatePool(pool, model);

    /// <summary>The hidden node, made anew when it has been destroyed.</summary>
    public static Node GetHideInstance()
    {
        if (Holder.Value.IsDestroyed)
            Holder.Value = NewHolder();
        return Holder.Value;
    }

    private static Node NewHolder() => new(nameof(UObjPoolHelper)) { Active = false };
}
