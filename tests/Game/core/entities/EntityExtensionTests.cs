/*
 * Checks how entities are numbered, shown, placed and released through GameEntry.Entity, along
 * with what is logged when a show is refused or lacks data. The nested Data and Thing are bare
 * types that only give the calls something to work with.
 */
namespace Coilnest.Game.Tests;

public class EntityExtensionTests
{
    private const int SpawnMarker = 10001;

    [Fact]
    public void SerialIdsFallAndSpareThePlayersId()
    {
        using var game = Driver.Launch();

        // Both ways of getting an id draw on one falling counter, so the second value continues
        // from the first, and -1 is not handed out.
        Assert.Equal([-2, -3], new[] { EntityExtensionBase.GenerateSerialId(), new Data(typeId: 1).Id });
    }

    [Fact]
    public void ARefusedShowGivesNoId()
    {
        using var game = Driver.Start();

        // The tuple is evaluated from left to right, which fixes the order of the two warnings
        // below. TakeLast leaves out any that were logged during the start.
        Assert.Equal((0, 0), (GameEntry.Entity.ShowEntity<Thing>(EntityGroups.Effect, new Data(typeId: 424242)),
            GameEntry.Entity.ShowEntity<Thing>(EntityGroups.Effect, null)));
        Assert.Equal(["Can not load entity id '424242' from data table.", "Data is invalid."],
            game.Logs.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message).TakeLast(2));
    }

    [Fact]
    public void EntitiesLetGoForGoodAreNotedWhileTheDestroyCheckIsOn()
    {
        using var arena = new EmptyArena();
        // The switch must be on before the shutdown, since it is the release of the entities that
        // adds the notes.
        SDKManager.Instance.DestoryCheck = true;
        arena.Game.Wait(0.5f);

        GameEntry.Entity.Shutdown();

        Assert.Contains(SDKManager.Instance.DestoryCheckStr,
            note => note.StartsWith("DestoryCheck:TestEntityHelper.ReleaseEntity [Entity ", StringComparison.Ordinal));
    }

    [Fact]
    public void AStandInLogicPlacesItsEntityAndSaysWhenItHasNoData()
    {
        using var game = Driver.Start();
        // The message is expected in this test, so the driver is told before the entity without
        // data is shown.
        game.Tolerate("Entity data is invalid.");
        var layout = AssetUtility.GetEntityAsset(Tables.Row<ZKEntityInfo>(SpawnMarker)!.AssetName, isCust: false);
        ZKHEntityData data = new() { Position = new(3, 4), HotfixEntityName = "Probe" };
        data.Fill(-900, 1);

        GameEntry.Entity.ShowEntity<ZKHEntityLogic>(-900, layout, EntityGroups.Effect, data);
        GameEntry.Entity.ShowEntity<ZKHEntityLogic>(-901, layout, EntityGroups.Prop, null);
        game.Step(2);

        var placed = (ZKHEntityLogic)GameEntry.Entity.GetEntity(-900)!;
        Assert.Equal(
            ("[Entity -900]", new Vector2(3, 4), "Probe"), (placed.Node.Name, placed.Node.Position, placed.LogicName));
        // The count is exact: two messages, although only entity -901 was shown without data.
        Assert.Equal(2, game.Logs.Count(line => line.Message == "Entity data is invalid."));
    }

    private sealed class Data(int typeId) : EntityData(typeId);

    private sealed class Thing : Entity;
}
