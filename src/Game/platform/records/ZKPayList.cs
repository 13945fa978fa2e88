namespace Coilnest.Game;

/// <summary>The products that the host sells.</summary>
public sealed class ZKPayList : ZKModelBase
{
    public List<ZKPayData?>? mValue = [];
    public int mType;
}
