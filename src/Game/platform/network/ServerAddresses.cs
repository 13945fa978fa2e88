namespace Coilnest.Game;

/// <summary>The configured addresses. One that is not configured is empty, and a request for it fails.</summary>
public static class ServerAddresses
{
    /// <summary>Where commands go that name no address of their own.</summary>
    public static string Game => Get(GameEntry.ZKConfig.IsDebugTestUrl ? "TestUrl" : "OnlineUrl");

    /// <summary>The server that answers the version check.</summary>
    public static string Common => Get(GameEntry.ZKConfig.IsDebugTestUrl ? "CommoTestUrl" : "CommonUrl");

    /// <summary>The pages that the connectivity probe tries, in order.</summary>
    public static string[] ProbeSites => [.. new[] { Get("ProbeUrl"), Get("ProbeSpareUrl") }.Where(url => url != "")];

    private static string Get(string key) => GameEntry.ZKConfig.NetConfigs.GetValueOrDefault(key) ?? "";
}
