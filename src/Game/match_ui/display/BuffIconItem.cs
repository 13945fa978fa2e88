using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The pick-up that a <see cref="BuffIconItem"/> stands for, and the row that it joins.</summary>
public sealed record BuffIconData(int m_PropId, Node parent);

/// <summary>The icon of one of the player's pick-ups, in a ring that runs down with it.</summary>
public sealed class BuffIconItem : UIFormLogic
{
    private const float EndingShare = 0.25f;

    /// <summary>The ring that runs down with the pick-up's time; a layout may lack it.</summary>
    public RingStroke? m_BuffIconBG { get; private set; }

    /// <summary>The pick-up's picture.</summary>
    public Image m_BuffIcon { get; private set; } = null!;

    /// <summary>The share of the pick-up's time that is left. At 0 the icon is hidden.</summary>
    public float Fill
    {
        get => m_BuffIconBG?.Share ?? 0;
        set
        {
            if (value > Fill)
                Hud.Pop(Node);
            m_BuffIconBG?.Share = value;
            m_BuffIconBG?.Color = value < EndingShare ? Hue.Orange.Base : Hue.Green.Light;
            Node.Active = value > 0;
        }
    }

    [FormLayout("BuffIconItem")]
    public static Node Build() => Panel(nameof(BuffIconItem), Theme.Card(Hue.Slate, 46) with { OutlineWidth = 12 },
        Group("Ring").Stretch(6).With(new RingStroke { Thickness = 7 }),
        Icon("Icon", null, 56)).Sized(92).With<BuffIconItem>();

    protected override void OnInit(object? userData)
    {
        m_BuffIconBG = Node.TryFind("Ring")?.TryGet<RingStroke>();
        m_BuffIcon = Node.Find<Image>("Icon");
    }

    protected override void OnOpen(object? userData)
    {
        var data = (BuffIconData)userData!;
        Node.SetParent(data.parent);
        Fill = 0;
        if (Tables.Row<ZKPropInfo>(data.m_PropId) is { } prop)
            UIUtils.ReplaceImageInAtlas(m_BuffIcon, prop.Icon);
    }
}
