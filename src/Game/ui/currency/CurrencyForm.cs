namespace Coilnest.Game;

/// <summary>The header that holds both counters. It decides when they are seen; each runs by itself.</summary>
public sealed class CurrencyForm : Behaviour
{
    public CurrencyShowMode ShowModeIndex { get; set; }

    /// <summary>Stops clicks while a change rolls that somebody is waiting for.</summary>
    public void BlockTouches(bool block) => Node.Find<GraphicRect>("TouchMask").Enabled = block;

    protected override void OnEnable() => BlockTouches(false);
}
