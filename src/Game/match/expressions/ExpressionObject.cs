namespace Coilnest.Game;

/// <summary>
/// The entry of one animated head or tail in its template's pool: it parks the instance while it is idle, and
/// destroys it once it has lain idle too long.
/// </summary>
public sealed class ExpressionObject : IReference
{
    /// <summary>The child of the pool component's node where idle instances wait.</summary>
    public const string RootName = "Expression";

    /// <summary>Where an idle instance waits, out of the way of everything drawn.</summary>
    private static readonly Vector2 ParkingPosition = new(100_000, 100_000);

    private static readonly Scoped<Node?> Root = new();

    /// <summary>The hidden node under which idle instances wait; the expression service sets it.</summary>
    public static Node? tfRoot
    {
        get => Root.Value;
        set => Root.Value = value;
    }

    public ExpressionItem Target { get; private set; } = null!;

    /// <summary>Lent out, and not given back yet.</summary>
    public bool IsSpawned { get; private set; }

    /// <summary>An entry of the reference pool, bound to an instance for the instance's whole life.</summary>
    public static ExpressionObject Create(ExpressionItem target)
    {
        var entry = ReferencePool.Acquire<ExpressionObject>();
        (entry.Target, entry.IsSpawned) = (target, false);
        target.Entry = entry;
        return entry;
    }

    /// <summary>The instance is lent out; its holder takes it from the parking place.</summary>
    public void OnSpawn() => IsSpawned = true;

    /// <summary>The instance is back: it leaves its holder and waits, undrawn, where it keeps no world position.</summary>
    public void OnUnspawn()
    {
        IsSpawned = false;
        Target.Node.SetParent(tfRoot);
        Target.Node.Position = ParkingPosition;
    }

    /// <summary>Destroys the instance, and notes that while the destroy check is on.</summary>
    public void Release(bool isShutdown)
    {
        SDKManager.Instance.NoteDestroyed(SDKManager.ExpressionItemNote, Target.Node.Name);
        Target.Node.Destroy();
    }

    public void Clear() => (Target, IsSpawned) = (null!, false);
}
