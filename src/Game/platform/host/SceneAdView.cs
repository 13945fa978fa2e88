namespace Coilnest.Game;

/// <summary>
/// A view that the scene holds and the advertisement settings name by its path. It writes what it stands in for on
/// its <see cref="TextPath"/>; a video counts as watched when its <see cref="CloseButtonPath"/> is pressed.
/// </summary>
public sealed class SceneAdView : IAdView
{
    public const string TextPath = "Node/Text";
    public const string CloseButtonPath = "Node/CloseButton";

    private readonly Node _node;
    private readonly Button? _closeButton;
    private Action? _watched;

    /// <param name="node">Hidden until an advertisement shows.</param>
    public SceneAdView(Node node)
    {
        _node = node;
        _node.Active = false;
        _closeButton = node.TryFind(CloseButtonPath)?.TryGet<Button>();

        // Bound once: a handler added at every show would report every earlier show again.
        _closeButton?.Clicked += OnCloseClicked;
    }

    /// <summary>The view at the node that the setting names, if the scene has that node.</summary>
    public static SceneAdView? Of(string key) =>
        GameEntry.ZKConfig.AdConfigObject(key) is { } node ? new(node) : null;

    public void Show(AdsType type, Action? watched)
    {
        _node.Active = true;
        if (_node.TryFind(TextPath)?.TryGet<Text>() is { } text)
            text.Value = $"{type}";
        _watched = watched;
        if (watched == null || _closeButton != null)
            return;

        // Without a button the player could never close it, so the video counts as watched at once.
        ZKDebug.LogError("未找到编辑器的关闭按钮 默认 不显示了");
        OnCloseClicked();
    }

    public void Hide() => _node.Active = false;

    private void OnCloseClicked()
    {
        var watched = _watched;
        _watched = null;
        watched?.Invoke();
    }
}
