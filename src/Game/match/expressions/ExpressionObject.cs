namespace Coilnest.Game;

/// <summary>
/// The entry of one animated head or tail in its template's pool: it parks the instance while it is idle, and
/// destroys it once it has lain idle too long.
/// </summary>
public sealed class ExpressionObject : IReference
{
    /// <summary>Where an idle instance waits, out of the way of everything drawn.</summary>
    private static readonly Vector2 ParkingPosition = new(100_000, 100_000);

    public ExpressionItem Target { get; private set; } = null!;

    /// <summary>An entry of the reference pool, bound to an instance for the instance's whole life.</summary>
    public static ExpressionObject Create(ExpressionItem target)
    {
        var entry = ReferencePool.Acquire<ExpressionObject>();
        entry.Target = target;
        target.Entry = entry;
        return entry;
    }

    /// <summary>The instance is back: it leaves its holder and waits, undrawn.</summary>
    public void OnUnspawn()
    {
        Target.Node.SetParent(null);
        Target.Node.Position = ParkingPosition;
    }

    /// <summary>Destroys the instance, and notes that while the destroy check is on.</summary>
    public void Release(bool isShutdown)
    {
        SDKManager.Instance.NoteDestroyed(SDKManager.ExpressionItemNote, Target.Node.Name);
        Target.Node.Destroy();
    }

    public void Clear() => Target = null!;
}
