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
        Assert.Equal(700, Assert.Single(form.AttachEntity).Node.EffectiveOrder);

        form.ClearAttachEntity();
        Assert.Equal((0, false), (form.Node.Children.Count, GameEntry.Entity.HasEntity(id)));

        form.Node.Active = false;
        id = GameEntry.Entity.ShowEntity<UIEntity>(EntityGroups.UI, new UIEntityData(form, Type));
        game.Step(2);
        Assert.False(GameEntry.Entity.HasEntity(id));
    }

    private sealed class Host : AttachEntityUI;
}
