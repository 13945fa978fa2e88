namespace Coilnest.Game.Tests;

public class EntityExtensionTests
{
    [Fact]
    public void SerialIdsFallAndSpareThePlayersId()
    {
        using var game = Driver.Launch();

        Assert.Equal([-2, -3], new[] { EntityExtensionBase.GenerateSerialId(), new Data(typeId: 1).Id });
    }

    [Fact]
    public void ARefusedShowGivesNoId()
    {
        using var game = Driver.Start();

        Assert.Equal(0, GameEntry.Entity.ShowEntity<Thing>(EntityGroups.Effect, new Data(typeId: 424242)));
    }

    private sealed class Data(int typeId) : EntityData(typeId);

    private sealed class Thing : Entity;
}
