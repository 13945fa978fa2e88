namespace Coilnest.Game;

// Dragging a snake onto another cell or into the sell box.
public abstract partial class MergeForm
{
    private const float SellHighlight = 1.25f;

    private MergeCellItem? _dragged;

    private Node DragIcon => _board!.Find("DragIcon");

    /// <summary>Lifts the snake of a cell, unless one is carried already or the board is busy.</summary>
    /// <returns>Whether the snake was lifted.</returns>
    protected internal virtual bool OnPointerDown(PointerEvent pointer, int index)
    {
        if (_dragged != null || IsQuickMerging || Cells[index].Data.Info == null)
            return false;

        // The tutorial keeps its hand until its step is done.
        if (!IsGuideStepShowing)
            RestHint();
        StartDrag(index);
        OnDrag(pointer);
        return true;
    }

    /// <summary>Carries the snake of a cell, whose icon then follows the pointer.</summary>
    public void StartDrag(int index)
    {
        SetDraging(Cells[index]);
        if (Cells[index].Data.Info is { } snake)
            ShowDragIcon(snake);
    }

    /// <summary>Marks the cell whose snake is carried, or none.</summary>
    public void SetDraging(MergeCellItem? cell) => _dragged = cell;

    /// <summary>Shows the carried snake under the pointer.</summary>
    public void ShowDragIcon(ZKMergeInfo snake)
    {
        DragIcon.Get<Image>().Picture = snake.Picture;
        DragIcon.Active = true;
    }

    /// <summary>The carried snake follows the pointer, and the sell box swells under it.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (_dragged == null)
            return;
        DragIcon.WorldPosition = pointer.Position;
        _sellBox.Find("Icon").SetScale(_sellBox.WorldRect.Contains(pointer.Position) ? SellHighlight : 1);
    }

    /// <summary>Drops the carried snake: onto a cell, into the sell box, or back where it was.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (_dragged is not { } dragged)
            return;

        if (dragged.Data.Id <= 0)
            ZKDebug.Error($"OnPointerUp: draging empty {dragged.Index} {dragged.Data.Id}");
        else if (Cells.FirstOrDefault(cell => cell.Contains(pointer.Position)) is { } target)
            OnMoveItem(dragged.Index, target.Index);
        else if (_sellBox.WorldRect.Contains(pointer.Position) && !SDKManager.Instance.MergeForceGuide)
            Sell(dragged.Index);
        EndDrag();
    }

    /// <summary>Sells a cell's snake for its price, which floats up from the sell box.</summary>
    public void Sell(int index)
    {
        SDKManager.Instance.OnEventCount("sellsnake", ("qv_snake", "0"), ("qv_id", Economy.GetCellData(index).Id));
        ShowIncome(Economy.Sell(index), _sellBox.WorldPosition + new Vector2(0, 50), keepOnScreen: true);
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        Cells[index].Refresh();
    }

    /// <summary>Nothing is carried any more.</summary>
    public void EndDrag()
    {
        SetDraging(null);
        DragIcon.Active = false;
        _sellBox.Find("Icon").SetScale(1);
    }
}
