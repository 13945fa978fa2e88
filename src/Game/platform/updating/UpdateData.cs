namespace Coilnest.Game;

/// <summary>How far the update of one resource group has come. Pooled.</summary>
public sealed class UpdateData : IReference
{
    public string? mName { get; set; }

    public string? ResourceGroup { get; set; }

    /// <summary>Bytes done.</summary>
    public int Length { get; set; }

    public int TotalLength { get; set; }

    public void Clear() => (mName, ResourceGroup, Length, TotalLength) = (null, null, 0, 0);
}
