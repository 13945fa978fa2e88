namespace Coilnest.Game;

/// <summary>
/// A horizontal scroll view whose content's children are pages as wide as the view; once <see cref="Init"/> has
/// measured them, a drag ends by easing onto a page.
/// </summary>
public sealed class PageView : ScrollView
{
    private readonly List<float> _posList = [];
    private float _startDragHorizontal;
    private float _targethorizontal;
    private float _startTime;
    private bool _stopMove = true;
    private bool _mInit;

    public PageView() => Axis = Axis.Horizontal;

    public Action<int>? OnPageChanged { get; set; }

    /// <summary>By what multiple of its own length a drag is carried on before the nearest page is chosen.</summary>
    public float sensitivity { get; set; }

    /// <summary>
    /// How fast the view eases onto a page: it arrives after a quarter of a second at the 4 it starts with.
    /// </summary>
    public float smooting { get; set; } = 4;

    /// <summary>The pages that a drag may end on, counted from the first; the layout sets it.</summary>
    public int mChildCount { get; set; }

    /// <summary>-1 until a page has been chosen.</summary>
    public int currentPageIndex { get; private set; } = -1;

    /// <summary>Where each page lies, as a share of the way from the first page to the last.</summary>
    public IReadOnlyList<float> posList => _posList;

    /// <summary>How far the view is scrolled, as a share of the way from the first page to the last.</summary>
    private float Horizontal => MaxOffset > 0 ? Offset / MaxOffset : 0;

    /// <summary>Measures where the pages lie, one for each child of the content, and tells the log how many.</summary>
    public void Init()
    {
        int pages = Content.Children.Count;
        _posList.Clear();
        _posList.Add(0);
        for (int i = 1; i < pages - 1; i++)
            _posList.Add(MaxOffset > 0 ? ViewLength * i / MaxOffset : 0);
        _posList.Add(1);
        Log.Info($"子预制数量：{_posList.Count}");
        _mInit = true;
    }

    public void pageTo(int index)
    {
        if (index < 0 || index >= _posList.Count)
        {
            Log.Warning("页码不存在");
            return;
        }

        JumpTo(_posList[index] * MaxOffset);
        SetPageIndex(index);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        _startDragHorizontal = Horizontal;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        StopMoving();
        float target = Math.Clamp(Horizontal + (Horizontal - _startDragHorizontal) * sensitivity, 0, 1);
        EaseToPage(NearestPage(target));
    }

    public override void OnWheel(float notches) => EaseToPage(
        Math.Clamp(Math.Max(currentPageIndex, 0) - MathF.Sign(notches), 0, Math.Max(_posList.Count - 1, 0)));

    protected override void OnLateStep()
    {
        if (_mInit && !IsDragging && !_stopMove)
        {
            _startTime += Time.Delta;
            float share = _startTime * smooting;
            JumpTo(float.Lerp(Offset, _targethorizontal * MaxOffset, Math.Clamp(share, 0, 1)));
            _stopMove = share >= 1;
        }

        base.OnLateStep();
    }

    /// <summary>The first of the nearest pages to a share of the way.</summary>
    private int NearestPage(float horizontal)
    {
        int nearest = 0;
        for (int i = 1; i < _posList.Count; i++)
        {
            if (MathF.Abs(_posList[i] - horizontal) < MathF.Abs(_posList[nearest] - horizontal))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>Eases back onto the page it was on when the page asked for is not among the layout's.</summary>
    private void EaseToPage(int index)
    {
        if (index >= 0 && index < mChildCount && index < _posList.Count)
        {
            SetPageIndex(index);
            _targethorizontal = _posList[index];
        }
        else
        {
            Log.Warning($"由于目标页码和子预制数量不匹配，不做操作：{index}---子预制数量：{mChildCount}");
        }

        (_startTime, _stopMove) = (0, false);
    }

    private void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;

        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }
}
