namespace Coilnest.Framework;

// When the store reaches the disk. The main thread takes a copy, and another thread writes it.
public sealed partial class SettingComponent
{
    public const float AutosaveSeconds = 5;

    /// <summary>Not the game's steps: they fall behind on a computer that is too slow, and the save must not.</summary>
    private readonly TimeProvider _clock;

    /// <summary>The write in progress, if any. Its result is what went wrong, if anything did.</summary>
    private Task<Exception?>? _write;

    private bool _isChanged;
    private bool _isAskedFor;
    private long _lastSave;

    /// <summary>Raised before every save, for services to store what they keep only in memory.</summary>
    public event Action? Saving;

    /// <summary>
    /// Asks for a save without waiting for it. It is taken at the store's next update, so that it never holds half
    /// of a purchase.
    /// </summary>
    public void Save() => _isAskedFor = true;

    /// <summary>Saves, and waits until that is done. False when the disk refused; the next save tries again.</summary>
    public bool SaveNow()
    {
        FinishWrite();
        StartWrite();
        return FinishWrite();
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (_write is { IsCompleted: false })
            return;

        FinishWrite();
        if (_isAskedFor || _clock.GetElapsedTime(_lastSave).TotalSeconds >= AutosaveSeconds)
            StartWrite();
    }

    public override void Shutdown() => SaveNow();

    private void StartWrite()
    {
        CollectRecords();
        (_isAskedFor, _lastSave) = (false, _clock.GetTimestamp());
        if (!_isChanged)
            return;

        _isChanged = false;
        var copy = _helper.Snapshot();
        _write = Task.Run(() => TryWrite(copy));
    }

    private void CollectRecords()
    {
        foreach (var writeRecord in Delegate.EnumerateInvocationList(Saving))
        {
            try
            {
                writeRecord();
            }
            catch (Exception e)
            {
                // One broken service must not cost the player everything else.
                Log.Exception(e);
            }
        }
    }

    private Exception? TryWrite(KeyValuePair<string, string>[] settings)
    {
        try
        {
            _helper.Write(settings);
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    private bool FinishWrite()
    {
        var failure = _write?.Result;
        _write = null;
        if (failure is null)
            return true;

        _isChanged = true;
        Log.Warning($"Save settings failure with exception '{failure.Message}'.");
        return false;
    }
}
