namespace Coilnest.Game;

/// <summary>
/// A step of start-up that needs the network. It tries again by itself a few times, then asks the player. The texts
/// given to it are keys of the built-in dictionary.
/// </summary>
public abstract class RetryingProcedure : ProcedureBase
{
    protected const string RetryLabel = "重试";

    private const string CancelLabel = "取消";
    private const int MaxRetryTime = 3;

    /// <summary>The automatic retries made so far, by whichever steps.</summary>
    protected int RetryTime { get; set; }

    /// <param name="step">What failed.</param>
    /// <param name="message">What to tell the player once the automatic retries are spent.</param>
    /// <param name="label">The dialog's button.</param>
    /// <param name="renewRetries">Whether the player's click grants a new round of automatic retries.</param>
    protected void Retry(Action step, string message, string label = RetryLabel, bool renewRetries = true)
    {
        if (RetryTime < MaxRetryTime)
        {
            RetryTime++;
            step();
            return;
        }
        if (renewRetries)
            RetryTime = 0;
        Tell(message, label, step);
    }

    protected static void Tell(string message, string label, Action then) =>
        Ask(message, label, CancelLabel, _ => then(), isSingle: true);

    protected static void Ask(
        string message, string confirm, string cancel, Action<bool> answer, bool isSingle = false) =>
        StartupDialogs.Confirm(Texts.Get(message), Texts.Get(confirm), Texts.Get(cancel), isSingle, answer);
}
