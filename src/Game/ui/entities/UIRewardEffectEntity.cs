/*
 * Runs a reward's flight from show to hide. OnShow starts Run only for fitting data while the home
 * form is open; Run places the node one order above the data's depth, steps through the subclass's
 * Fly and then hides the entity. Fly calls Launch to show the icon and sparkles, and Land to stop
 * both.
 */
namespace Coilnest.Game;

/// <summary>
/// A reward's icon that flies over the lobby with a trail of sparkles. Anywhere else it ends at once.
/// </summary>
/// <typeparam name="TData">What it is shown with.</typeparam>
public abstract class UIRewardEffectEntity<TData> : Entity
    where TData : UIGoldEffectEntityData
{
    private const float SparklesPerSecond = 40;

    protected ParticleEmitter Trail => Node.Find<ParticleEmitter>("Trail");

    private Node Circle => Node.Find("Circle");

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (userData is TData data && GameEntry.UI.HasUIForm(UIFormId.HomeForm))
            StartRoutine(Run(data));
        else
            GameEntry.Entity.HideEntity(this);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        // A flight may move the node by tween, which must not outlast an early hide.
        Node.KillTweens();
        base.OnHide(isShutdown, userData);
    }

    /// <summary>
    /// Must come to an end, since Run hides the entity only after the last wait.
    /// </summary>
    protected abstract IEnumerable<Wait> Fly(TData data);

    protected void Launch(string icon, float size)
    {
        UIUtils.ReplaceImageInAtlas(Circle.Sized(size).Get<Image>(), icon);
        (Circle.Active, Trail.Rate) = (true, SparklesPerSecond);
    }

    protected void Land() => (Circle.Active, Trail.Rate) = (false, 0);

    private IEnumerable<Wait> Run(TData data)
    {
        (Node.WorldPosition, Node.SortOrder) = (data.Position, data.Depth + 1);
        foreach (var wait in Fly(data))
            yield return wait;
        GameEntry.Entity.HideEntity(this);
    }
}
