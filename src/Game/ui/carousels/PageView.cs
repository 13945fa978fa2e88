namespace Coilnest.Game;

/// <summary>
/// A horizontal scroll view whose content's children are pages as wide as the view; a drag ends on one.
/// </summary>
public sealed class PageView : ScrollView
{
    private float _dragStart;

    public PageView() => Axis = Axis.Horizontal;

    public Action<int>? OnPageChanged { get; set; }

    /// <summary>By what multiple of its own length a drag is carried on before the nearest page is chosen.</summary>
    public float sensitivity { get; set; }

    /// <summary>-1 until a page has been chosen.</summary>
    public int currentPageIndex { get; private set; } = -1;

    /// <summary>Counts the pages, one for each child of the content, and tells the log how many there are.</summary>
    public void Init() => Log.Info($"子预制数量：{Content.Children.Count}");

    public void pageTo(int index)
    {
        if (index < 0 || index >= Content.Children.Count)
        {
            Log.Warning("页码不存在");
            return;
        }

        JumpTo(index * ViewLength);
        SetPageIndex(index);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        _dragStart = Offset;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        GlideToPage((int)MathF.Round((Offset + (Offset - _dragStart) * sensitivity) / ViewLength));
    }

    public override void OnWheel(float notches) => GlideToPage(Math.Max(currentPageIndex, 0) - MathF.Sign(notches));

    private void GlideToPage(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(Content.Children.Count - 1, 0));
        GlideTo(index * ViewLength);
        SetPageIndex(index);
    }

    private void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;

        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }
}
