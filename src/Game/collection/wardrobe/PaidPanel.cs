namespace Coilnest.Game;

/// <summary>
/// A wardrobe panel whose choices are not owned, so that every change is paid for by its "GoldBuyBtn".
/// </summary>
public abstract class PaidPanel
{
    protected PaidPanel(Node node)
    {
        Node = node;
        node.OnClick("GoldBuyBtn", OnClickBuy);
    }

    /// <summary>What the changes being looked at cost.</summary>
    public abstract int Cost { get; }

    /// <summary>Whether the panel's lists have their entries: they get them when it is first shown.</summary>
    public bool Init { get; private set; }

    protected Node Node { get; }

    /// <summary>Shows or hides the panel; either way it goes back to what is worn.</summary>
    public void SetActive(bool active)
    {
        Node.Active = active;
        OnSelect(null);
        if (!active)
            return;

        if (!Init)
        {
            Init = true;
            FillLists();
        }
        Wardrobe.PreviewPlainHead(this);
    }

    /// <param name="data">A row to look at, or null to go back to what is worn.</param>
    public abstract void OnSelect(object? data);

    public abstract void OnClickBuy();

    /// <summary>Gives each list one entry a row.</summary>
    protected abstract void FillLists();
}
