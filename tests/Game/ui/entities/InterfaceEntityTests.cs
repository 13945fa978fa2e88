/*
 * Follows entities that live on the interface, from being shown to being released. The first test
 * ties them to a form of its own, and the second sends gem and prop rewards across the open home
 * form. Each test starts its own game, as the two need different ones, and takes two steps after
 * showing an entity before it looks for it.
 */
namespace Coilnest.Game.Tests;

public sealed class InterfaceEntityTests
{
    private const int Type = UIGoldEffectEntityData.RewardEffect;

    [Fact]
    public void AnEntityLiesOnItsFormUntilThatLetsGo()
    {
        using var game = Driver.Start();
        var form = game.App.Stage.Ui.Add(Kit.Form<Host>().Set(node => node.SortOrder = 700)).Get<Host>();

        int id = GameEntry.Entity.ShowEntity<UIEntity>(EntityGroups.UI, new UIEntityData(form, Type));
        game.Step(2);
        // The entity takes over the form's sort order, so it is drawn at the form's level.
        Assert.Equal(700, Assert.Single(form.AttachEntity).Node.EffectiveOrder);

        form.ClearAttachEntity();
        Assert.Equal((0, false), (form.Node.Children.Count, GameEntry.Entity.HasEntity(id)));

        // An entity asked for on a hidden form must not linger, since nothing would let go of it
        // later.
        form.Node.Active = false;
        id = GameEntry.Entity.ShowEntity<UIEntity>(EntityGroups.UI, new UIEntityData(form, Type));
        game.Step(2);
        Assert.False(GameEntry.Entity.HasEntity(id));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void ARewardReachesItsTargetOverTheLobbyAndEnds(bool isGem, bool burst)
    {
        using var game = LivedIn.Start();
        GameEntry.UI.OpenUIForm(UIFormId.HomeForm);
        Vector2 target = new(1500, 1000);
        int id = isGem
            ? GameEntry.Entity.ShowUIGoldEntity(UIGoldEffectEntityData.Create(Type, Screen.Center, target, 0, burst))
            : GameEntry.Entity.ShowUIPropEntity(
                UIPropEffectEntityData.Create(Type, Screen.Center, target, 0, burst, "Goods/magnet", PropType.Magnet));
        game.Step(2);
        var node = GameEntry.Entity.GetEntity(id)!.Node;

        // The node is kept from before, so its arrival can be followed until the entity itself
        // ends.
        game.Until(() => Vector2.Distance(node.WorldPosition, target) <= 1, 3);
        game.Until(() => !GameEntry.Entity.HasEntity(id), 1);
    }

    private sealed class Host : AttachEntityUI;
}
