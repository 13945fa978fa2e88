using System.Globalization;

namespace Coilnest.Game;

// Sets the game's clock, once at start-up, from the Date header of a web server's answer.
public sealed partial class FakeAIManager
{
    /// <summary>A Date header with a numeric offset, as some servers write it.</summary>
    private const string OffsetFormat = "ddd, dd MMM yyyy HH':'mm':'ss zzz";

    /// <summary>The form that HTTP prescribes for the Date header.</summary>
    private const string GmtFormat = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";

    private const DateTimeStyles UniversalStyles = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private int _netTimeRequestId;

    /// <summary>Whether the clock has been set from the network since start-up.</summary>
    public bool GetNetTime { get; private set; }

    /// <summary>Asks the configured address, if there is one. Nothing is retried.</summary>
    public void GetWebTime()
    {
        if (GameEntry.ZKConfig.NetConfigs.GetValueOrDefault("NetTimeUrl") is not { Length: > 0 } address)
            return;
        ZKDebug.Log($"开始获取服务器时间... 获取地址是: {address}");
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnNetTimeAnswer);
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, OnNetTimeFailure);
        _netTimeRequestId = GameEntry.WebRequest.AddWebRequest(address);
    }

    /// <summary>Reads an HTTP date as local time; the smallest date when it cannot be read.</summary>
    public static DateTime FormattingGMT(string gmt)
    {
        try
        {
            string? format = gmt.Contains("+0", StringComparison.Ordinal) ? OffsetFormat
                : gmt.ToUpperInvariant().Contains("GMT", StringComparison.Ordinal) ? GmtFormat
                : null;
            if (format == OffsetFormat)
                gmt = gmt.Replace("GMT", "", StringComparison.Ordinal);
            return format == null
                ? DateTime.Parse(gmt, CultureInfo.InvariantCulture)
                : DateTime.ParseExact(gmt, format, CultureInfo.InvariantCulture, UniversalStyles)
                    .ToLocalTime();
        }
        catch (FormatException error)
        {
            ZKDebug.Log($"时间转换错误 {error}");
            return DateTime.MinValue;
        }
    }

    private void OnNetTimeAnswer(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestSuccessEventArgs answer || answer.SerialId != _netTimeRequestId)
            return;
        StopNetTimeListening();

        // A date that is missing or unreadable leaves the local clock in charge.
        if (answer.Date is not { } date)
        {
            ZKDebug.Error("没有获取到key为DATE对应的Value值...");
            return;
        }

        string header = date.ToString("r", CultureInfo.InvariantCulture);
        var local = FormattingGMT(header);
        ZKDebug.Log($"{header} ，转换后的网络时间：{local}");
        long seconds = (long)(local.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
        if (!GameEntry.ZKConfig.IsGM)
            ZKTimeUtils.SetNetTime(seconds);
        GetNetTime = true;
        ZKDebug.Log($"{header}{local}\n网络时间转时间戳：{seconds}");
    }

    private void OnNetTimeFailure(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestFailureEventArgs failure || failure.SerialId != _netTimeRequestId)
            return;
        StopNetTimeListening();
        ZKDebug.Log("没有获取到网络时间");
    }

    private void StopNetTimeListening()
    {
        GameEntry.Event.Unsubscribe(WebRequestSuccessEventArgs.EventId, OnNetTimeAnswer);
        GameEntry.Event.Unsubscribe(WebRequestFailureEventArgs.EventId, OnNetTimeFailure);
    }
}
