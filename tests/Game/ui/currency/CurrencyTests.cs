/*
 * Changes gems and nutrients through CurrencyManager and PropService and checks what the counters,
 * flying icons and overlays show for it. A test puts a counter or icon on the bench, makes the
 * change, and reads text, alpha or position after a wait chosen to fall within or after the
 * animation. The counters listen to game-wide amounts, so the expected figures build on the
 * starting balance and on the changes made earlier in the same test.
 */
namespace Coilnest.Game.Tests;

public sealed class CurrencyTests : WidgetBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlyingIconIsHiddenAfterItsFlightEvenOneCutShort(bool isCutShort)
    {
        var screen = Show(Kit.Layer("Screen", Kit.Group("FlyItem", Kit.Icon("Icon", null, 80))));
        var item = new FlyUIItem(screen.Find("FlyItem"));
        item.SetData(Kit.GemIcon, new(80), Screen.Center);
        item.FlyItem(new(100, 100), targetScale: 0.5f);
        Game.Wait(0.4f);
        Assert.True(item.Node.Active);

        // Hiding the parent cuts the flight short. The item's own Active flag must still go false,
        // though it has not arrived at (100, 100).
        screen.Active = !isCutShort;
        Game.Wait(0.4f);
        Assert.False(item.Node.Active);
        Assert.Equal(!isCutShort, Vector2.Distance(item.Node.WorldPosition, new(100, 100)) < 1);
    }

    [Fact]
    public void EveryChangeOfTheGemsReachesEveryCounter()
    {
        Node[] counters = [Show(Kit.GemCounter()), Show(Kit.CurrencyHeader()).Find("GoldNode")];
        (Action Change, string Difference, string Amount)[] changes =
        [
            (() => CurrencyManager.PlusGold(50), "+50", "350"),
            (() => CurrencyManager.MinusGold(40), "-40", "310"),
            (() => PropService.Instance.UseProp(GoodsSources.Other, PropType.Diamond, 10, showShop: false), "-10", "300"),
            (() => PropService.Instance.AddProp(GoodsSources.Other, PropType.Diamond, 5, refresh: false), "+5", "305"),
        ];

        foreach (var (change, difference, amount) in changes)
        {
            change();
            Game.Wait(1.05f);
            Assert.All(counters, counter => Assert.Equal(
                (amount, difference, 1),
                (counter.Find<Text>("Text").Value, counter.Find<Text>("FlyTxt").Value, counter.Find("FlyTxt").Alpha)));
        }
    }

    [Theory]
    [InlineData(CurrencyShowMode.Resident, 1, 1)]
    [InlineData(CurrencyShowMode.Nonresident, 1, 0)]
    [InlineData(CurrencyShowMode.Silent, 0, 0)]
    public void TheModeDecidesWhenACounterIsSeen(CurrencyShowMode mode, float during, float after)
    {
        var counter = Show(Kit.CurrencyHeader(mode: mode)).Find("NutrientNode");
        Game.Wait(0.4f);

        CurrencyManager.PlusNutrient(9);
        Game.Wait(0.5f);
        Assert.Equal(during, counter.Alpha);
        Game.Wait(1.2f);
        // Even a silent counter, which stays at alpha 0 throughout, has to carry the new amount in
        // its text.
        Assert.Equal((after, $"{CurrencyManager.NutrientCount}"), (counter.Alpha, counter.Find<Text>("Text").Value));
    }

    [Fact]
    public void OnlyTheHeadersNutrientCounterOffersMore()
    {
        var header = Show(Kit.CurrencyHeader());
        Assert.Null(header.TryFind($"GoldNode/{CurrencyCounter.AddButtonName}"));

        // WorldRect has y up, while Tap takes the driver's points, so the centre is flipped first.
        Game.Tap(Driver.Flip(header.Find($"NutrientNode/{CurrencyCounter.AddButtonName}").WorldRect.Center));
        Game.Wait(0.5f);
        Assert.True(Game.IsOpen(nameof(AddNutrientForm)));
    }

    [Fact]
    public void ACounterHiddenInMidRollComesBackTrue()
    {
        var counter = Show(Kit.GemCounter());
        CurrencyManager.PlusGold(100);
        Game.Wait(0.2f);

        counter.Active = false;
        // This change comes while the counter is hidden in mid-roll. It must end on 300 + 100 + 1
        // = 401, neither stuck on a half-rolled number nor missing the last gem.
        CurrencyManager.PlusGold(1);
        counter.Active = true;
        Game.Wait(1);

        Assert.Equal("401", counter.Find<Text>("Text").Value);
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(1000, 10)]
    public void GemsFlyToTheForemostCounterAndThenFreeThePointer(int gems, int icons)
    {
        var target = Show(Kit.GemCounter().At(-500, -300)).Find("Icon").WorldPosition;
        var overlay = Game.Form<AwardFlyingForm>().Node;

        PropService.Instance.AddProp(GoodsSources.Other, [new GoodsData(PropType.Diamond, gems)]);
        Game.Wait(0.4f);
        // The icons are copied into an array because the overlay's child list empties when they
        // arrive.
        Node[] flying = [.. overlay.Find("BgImage").Children];
        // The touch mask is on during the flight; 9 gems fly as one icon and 1000 as ten.
        Assert.Equal((icons, true), (flying.Length, overlay.Find<GraphicRect>("TouchMask").Enabled));

        Game.Until(() => Vector2.Distance(flying[^1].WorldPosition, target) < 1, 2);
        Game.Wait(0.6f);
        Assert.Equal(
            (0, false), (overlay.Find("BgImage").Children.Count, overlay.Find<GraphicRect>("TouchMask").Enabled));
    }

    [Fact]
    public void TheItemOverlayStaysUntilItsLastBurstHasArrived()
    {
        List<string> calls = [];
        // Both bursts are under way together and share one overlay. Each runs its own callbacks
        // once, reach before end, and the form may close only after the far one, which also leaves
        // the shared list empty.
        foreach (var (name, distance) in ((string, float)[])[("near", 100), ("far", 1500)])
        {
            FlyItemForm.PlayFlyItem(
                Vector2.Zero, new(distance, 0), PropType.Magnet, 5,
                () => calls.Add($"{name} reach"), () => calls.Add($"{name} end"));
        }

        Assert.Equal(2, FlyItemForm.FlyItemDataList.Count);
        Game.UntilClosed(nameof(FlyItemForm), 3);

        Assert.Equal(["near reach", "near end", "far reach", "far end"], calls);
        Assert.Empty(FlyItemForm.FlyItemDataList);
    }
}
