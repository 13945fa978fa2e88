namespace Coilnest.Game;

/// <summary>An entity that lies on a form, and so is drawn at that form's order.</summary>
public sealed class UIEntity : Entity
{
    private AttachEntityUI? _form;

    public void Despawn() => GameEntry.Entity.HideEntity(this);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is not UIEntityData { Parent: { Node.ActiveInTree: true } form })
        {
            Despawn();
            return;
        }

        _form = form;
        form.AttachEntity.Add(this);
        Node.SetParent(form.Node);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        _form?.AttachEntity.Remove(this);
        _form = null;
        base.OnHide(isShutdown, userData);
    }
}
