namespace Coilnest.Game;

/// <summary>What all forms share: they fill the screen, and their key-bound texts follow the language.</summary>
public abstract class GuiFormBase : UIFormLogic
{
    /// <summary>The step in sort order from one form of a group to the next.</summary>
    public const int DepthFactor = 100;

    /// <summary>In seconds: how long a form would take to fade.</summary>
    public const float FadeTime = 0.4f;

    private Language _language;

    /// <summary>Whether the form keeps its content clear of a notch.</summary>
    public bool IsBangsHeight { get; set; } = true;

    /// <summary>How far a notch reaches into the screen from the left.</summary>
    public float mBangsHeight { get; set; } = 44;

    /// <summary>
    /// Whether a notch was found in portrait. The game's screen is always landscape, so this stays false.
    /// </summary>
    public bool IsIphoneXDevice { get; private set; }

    /// <summary>How the form's content could come in. The form carries it; nothing plays it.</summary>
    public SimpleTweenAnimation? openAnimation { get; set; }

    /// <summary>True from a request to close until the next opening.</summary>
    public bool IsLeave { get; protected set; }

    /// <summary>The sort order that the layout gave the form.</summary>
    public int OriginalDepth { get; private set; }

    /// <summary>The sort order that the form is drawn at.</summary>
    public int Depth => Node.EffectiveOrder;

    /// <summary>Sets every key-bound text again, also in cells that were added since the last time.</summary>
    public void ReLocalization()
    {
        foreach (var text in Node.AllBelow<UILocalization>())
            ReLocalization(text);
    }

    /// <summary>Sets one key-bound text again. The form finds its texts anew each time, so none is missed.</summary>
    public void ReLocalization(UILocalization localization) => localization.SetText();

    protected override void OnInit(object? userData)
    {
        Localization();
        InitForm();
    }

    /// <summary>Runs once for each instance: the place to find nodes and bind buttons.</summary>
    protected virtual void InitForm()
    {
        OriginalDepth = Node.SortOrder ?? 0;
        Node.Stretch();
        if (!IsBangsHeight)
            return;

        OpeniPhoneX(Node);
        if ((Node.TryFind("bgImage") ?? Node.TryFind("BgImage")) is { } background)
            SetiPhoneXBg(background);
    }

    protected override void OnOpen(object? userData)
    {
        Node.Alpha = 1;
        IsLeave = false;
        ZKNotification.AddNotification(EventId_Forms, OnEventHandle);
        Localization();
    }

    protected override void OnClose(bool isShutdown, object? userData) =>
        ZKNotification.RemoveNotification(EventId_Forms, OnEventHandle);

    /// <summary>Hears the notices to all forms, and those of any channel that a form subscribes it to.</summary>
    protected virtual void OnEventHandle(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.Language })
            Localization();
    }

    /// <summary>Sets the key-bound texts, if the language has changed since they were last set.</summary>
    protected virtual void Localization()
    {
        if (_language == GameEntryBase.Localization.Language)
            return;
        _language = GameEntryBase.Localization.Language;
        ReLocalization();
    }

    /// <summary>Binds the button at a path below the form.</summary>
    /// <param name="isAutoAdd">Makes the node a plain button if it is none.</param>
    /// <returns>The button; none when there is no such node, or it is no button and none is to be added.</returns>
    protected Button? AddButtonListener(string path, Action callBack, bool isAutoAdd = false)
    {
        var button = WidgetAt<Button>(path, isAutoAdd);
        button?.Clicked += callBack;
        return button;
    }

    /// <summary>Hears every change of the value of the slider at a path below the form.</summary>
    /// <param name="isAutoAdd">Makes the node a slider with the usual range if it is none.</param>
    protected Slider? AddSliderListener(string path, Action<float> callBack, bool isAutoAdd = false)
    {
        var slider = WidgetAt<Slider>(path, isAutoAdd);
        slider?.ValueChanged += callBack;
        return slider;
    }

    /// <summary>Hears every switch of the toggle at a path below the form.</summary>
    /// <param name="isAutoAdd">Makes the node a toggle, switched off, if it is none.</param>
    protected Toggle? AddToggleListener(string path, Action<bool> callBack, bool isAutoAdd = false)
    {
        var toggle = WidgetAt<Toggle>(path, isAutoAdd);
        toggle?.Changed += callBack;
        return toggle;
    }

    // A form with a node or widget missing from its layout still opens, without that binding; the caller is told.
    private T? WidgetAt<T>(string path, bool isAutoAdd)
        where T : Behaviour, new()
    {
        var node = Node.TryFind(path);
        return node?.TryGet<T>() ?? (isAutoAdd ? node?.Attach<T>() : null);
    }

    /// <summary>Moves the content out from under a notch.</summary>
    protected virtual void OpeniPhoneX(Node form)
    {
        if (GameEntry.Platform.HasNotch())
            form.Stretch(mBangsHeight, 0, 0, 0);
    }

    /// <summary>Lets the background still reach the screen's edge, under a notch.</summary>
    protected virtual void SetiPhoneXBg(Node background)
    {
        if (GameEntry.Platform.HasNotch())
            background.Stretch(-mBangsHeight, 0, 0, 0);
    }
}
