namespace Coilnest.Game;

/// <summary>The game's reply hook: the version check gets a <see cref="BuildInfo"/>, the rest plain text.</summary>
public sealed class CommandHandler : CommandDelegate
{
    /// <summary>Asks for the current build information.</summary>
    public const string Hotter = "hotter";

    /// <summary>The handler; it installs itself on first use.</summary>
    public static CommandHandler Instance => Delegate as CommandHandler ?? Create();

    /// <summary>Makes this handler the one that the command service hands its replies to.</summary>
    public void InitData() => Delegate = this;

    public override void ExecuteCommand(NetData nd, string data)
    {
        if (nd.RequestConnectType == ERequestConnectType.RCT_WSocket)
            return;
        nd.ResponseData = data;
        if (nd.Command == Hotter)
            nd.DeSerialize<BuildInfo>(data);
    }

    /// <summary>Sends a command over the socket, without waiting for a reply.</summary>
    public void AddCommand(string command, object? data) =>
        AddCommand(new NetData(command, data, null) { RequestConnectType = ERequestConnectType.RCT_WSocket });

    /// <summary>Starts the tick that hands out the replies afresh.</summary>
    public void RestarTimer() => CommandService.Instance.RestartDispatch();

    /// <summary>Pings the common server, for a look at its log.</summary>
    public void TestProperties() =>
        AddCommand(new NetData("properties", null, null) { UrlStr = ServerAddresses.Common });

    private static CommandHandler Create()
    {
        var handler = new CommandHandler();
        handler.InitData();
        return handler;
    }
}
