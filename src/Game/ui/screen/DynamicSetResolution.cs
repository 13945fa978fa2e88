namespace Coilnest.Game;

/// <summary>The classes of device by their memory.</summary>
public enum RAMRunLevel
{
    Default,
    RAM5M,
    RAM1G,
    RAM2G,
    RAM3G,
}

/// <summary>Chooses a lower resolution for a device with little memory, in the shape of its screen.</summary>
/// <param name="designList">The resolution to aim at for each <see cref="RAMRunLevel"/>.</param>
public sealed class DynamicSetResolution(IReadOnlyList<(int Width, int Height)> designList)
{
    private const int MegabytesPerLevel = 1024;

    private bool _doDesignContentScale;

    public RAMRunLevel RAMLevel { get; private set; }

    /// <summary>The resolution to aim at for each <see cref="RAMRunLevel"/>.</summary>
    public IReadOnlyList<(int Width, int Height)> DesignList => designList;

    /// <summary>The resolution switched to; 0 until one is chosen, or as a layout presets it.</summary>
    public int ScaleWidth { get; set; }

    /// <inheritdoc cref="ScaleWidth"/>
    public int ScaleHeight { get; set; }

    /// <summary>The resolution aimed at for the device's level.</summary>
    public int DesignWidth { get; private set; }

    /// <inheritdoc cref="DesignWidth"/>
    public int DesignHeight { get; private set; }

    public void CheckRAMRunLevel(int megabytes)
    {
        if (megabytes <= (int)RAMRunLevel.RAM3G * MegabytesPerLevel)
            RAMLevel = RAMRunLevel.RAM5M + (megabytes - 1) / MegabytesPerLevel;
        (DesignWidth, DesignHeight) = designList[(int)RAMLevel];
        Log.Info($">>> RAM Level {megabytes} / {RAMLevel}");
        Log.Info($">>> DesignWidth {DesignWidth} DesignHeight {DesignHeight}");
    }

    /// <summary>
    /// The resolution to switch to, now and after each resume; none when the screen's own is no higher. The width
    /// changes by one at each call, since a display ignores a request for the size that it believes it has.
    /// </summary>
    public (int Width, int Height)? SetDesignContentScale(int megabytes, int screenWidth, int screenHeight)
    {
        _doDesignContentScale = true;
        CheckRAMRunLevel(megabytes);
        var (width, height) = (
            Math.Max(DesignWidth, DesignHeight * screenWidth / screenHeight),
            Math.Max(DesignHeight, DesignWidth * screenHeight / screenWidth));
        if (ScaleWidth == 0 && ScaleHeight == 0 && width < screenWidth)
            (ScaleWidth, ScaleHeight) = (width, height);
        if (ScaleWidth <= 0 || ScaleHeight <= 0)
            return null;

        ScaleWidth ^= 1;
        Log.Info($"强制降低分辨率 目标分辨率为：{ScaleWidth} {ScaleHeight}  当前分辨率：{screenWidth} {screenHeight}");
        return (ScaleWidth, ScaleHeight);
    }

    /// <summary>
    /// Chooses again when the game comes back from a pause, as a display may have lost the resolution meanwhile; only
    /// once <see cref="SetDesignContentScale"/> has run.
    /// </summary>
    public (int Width, int Height)? OnResume(int megabytes, int screenWidth, int screenHeight) =>
        _doDesignContentScale ? SetDesignContentScale(megabytes, screenWidth, screenHeight) : null;
}
