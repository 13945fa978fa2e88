namespace Coilnest.Game;

/// <summary>The hook for a socket transport. While none is installed, commands meant for it are dropped.</summary>
public abstract class ZKSocketInterface
{
    private static readonly Scoped<ZKSocketInterface?> Installed = new();

    public static ZKSocketInterface? Delegate
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    public abstract void SendMsg(NetData netData);
}
