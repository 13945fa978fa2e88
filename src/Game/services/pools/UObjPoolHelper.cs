namespace Coilnest.Game;

/// <summary>Makes node pools, and owns the hidden node under which they park their idle copies.</summary>
public static class UObjPoolHelper
{
    private static readonly Scoped<Node> Holder = new(() => new Node(nameof(UObjPoolHelper)) { Active = false });

    /// <summary>Resets an existing pool to the template, or makes a new one.</summary>
    public static UObjPool CreatePool(UObjPool? pool, Node model) => UObjPool.GetUObjPool(pool, model);

    /// <inheritdoc cref="CreatePool(UObjPool?, Node)"/>
    public static void CreatePool(ref UObjPool? pool, Node model) => pool = CreatePool(pool, model);

    public static Node GetHideInstance() => Holder.Value;
}
