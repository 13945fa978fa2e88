namespace Coilnest.Game;

/// <summary>A page of the wardrobe. Every page is told the wanted number, and shows only if that is its own.</summary>
public abstract class WardrobePage(int page) : Behaviour
{
    public int mPage { get; set; } = page;

    protected bool IsInitialised { get; private set; }

    protected virtual bool IsAvailable => true;

    public void Init()
    {
        if (IsInitialised)
            return;

        IsInitialised = true;
        OnInit();
    }

    public void ShowForm(int page)
    {
        Node.Active = page == mPage && IsAvailable;
        if (!Node.Active)
            return;

        Init();
        OnShow();
    }

    public abstract void CloseForm();

    protected abstract void OnInit();

    protected abstract void OnShow();
}
