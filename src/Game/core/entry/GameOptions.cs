namespace Coilnest.Game;

/// <summary>Everything that a game takes from outside. The same options and input give the same game.</summary>
public sealed record GameOptions
{
    /// <summary>The folder of the player's save.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public IAudioOutput AudioOutput { get; init; } = new SilentAudioOutput();

    public IDesktop Desktop { get; init; } = new DetachedDesktop();

    /// <summary>A JSON object whose members replace those of Scene.json.</summary>
    public string? ConfigOverrides { get; init; }

    /// <summary>An asset tree whose files take the place of the packaged ones.</summary>
    public string? AssetOverlay { get; init; }

    /// <summary>What carries web requests, if not the system's network.</summary>
    public HttpMessageHandler? WebTransport { get; init; }
}
