/*
 * Works through the task form: finishes tasks through TaskService, claims their prizes by clicks
 * and compares the gems with a sum worked out from the tables. Other tests cover the badge,
 * tracking and the progress bar. The helpers FinishTasks and Gems read the service's current tasks
 * and rewards, so they need a running game.
 */
using System.Text.RegularExpressions;

namespace Coilnest.Game.Tests;

public sealed class TaskScreenTests
{
    private const string Form = nameof(SevenDayTaskForm);
    private const string Home = nameof(HomeForm);
    private const string Dot = "ButtonDaily/RedDot/Dot";

    /// <summary>
    /// Looks the list up at each use, so the tests follow the service to new tasks after midnight
    /// or a restart.
    /// </summary>
    private static List<TaskData> Tasks => TaskService.Instance.SevenDayTaskData.TaskItemList;

    [Fact]
    public void EightDaysOfTasksPayOnceAndTurnAtMidnight()
    {
        using var game = LivedIn.Start();
        game.Choose(Home, "TaskBtn");
        for (int day = 1; day <= 8; day++)
        {
            Assert.False(game.Shows(Form, Dot));
            Assert.Equal("0", game.Text(Form, "Start/Text"));
            // Worked out before anything is claimed: the present balance plus the gems of all
            // tasks and boxes is what the day must end with.
            int due = CurrencyManager.GoldCount
                + Tasks.Sum(task => Gems(TaskService.Instance.GetTaskInfo(task.TakeId)!.Reward))
                + Tables.All<ZKTaskBoxsInfo>().Sum(box => Gems(box.Reward));
            FinishTasks();
            // The tasks were finished behind the open form, so it is closed and opened again to
            // show them as ready.
            game.Choose(Form, "Btn_Close");
            game.Choose(Home, "TaskBtn");
            string[] prizes =
                [.. Enumerable.Range(0, 4).Select(i => $"Task{i}/State/Ready/Button_Take"), "Claim1", "Claim2", "Claim3"];
            foreach (string prize in prizes)
            {
                // Checked before each prize, so the dot must stay lit until the last of the seven
                // is taken.
                Assert.True(game.Shows(Form, Dot));
                game.Choose(Form, prize);
                game.TakeReward();
            }

            game.SkipToMidnight(secondsAfter: -10);
            // What follows reads a restarted game, so the claims and the balance must have been
            // stored.
            game.Restart();
            game.ClosePopUps();
            game.Choose(Home, "TaskBtn");
            // The box was claimed already, so this click must open no reward, and the balance
            // below must still equal the sum.
            game.Choose(Form, "Claim3");
            Assert.False(game.IsOpen(nameof(RewardForm)) || game.Shows(Form, Dot));
            Assert.All(prizes[..4], prize => Assert.False(game.Shows(Form, prize)));
            Assert.Equal("4", game.Text(Form, "Start/Text"));
            Assert.Equal(due, CurrencyManager.GoldCount);
            // The clock stood ten seconds before midnight, so twelve more carry the open form into
            // the next day. The next round then expects a count of 0 and no dot without reopening
            // it.
            game.Wait(12);
        }
    }

    [Fact]
    public void TheBadgeOfUnclaimedTasksGoesOutWithThemAtMidnight()
    {
        using var game = LivedIn.Start();
        FinishTasks();
        // The badge shows 1 although all the tasks are finished: it tells that something is ready,
        // not how much.
        Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.Task));
        game.SkipToMidnight(secondsAfter: 1);
        Assert.Equal(0, RedDotDao.Instance.GetRedDotNum(RedDotType.Task));
    }

    [Fact]
    public void TrackingMovesAndAClaimSurvivesQuitting()
    {
        using var game = LivedIn.Start();
        game.Choose(Home, "TaskBtn");
        game.Choose(Form, "Task2/State/Button_Track");
        Assert.Same(Tasks[2], TaskService.Instance.GetSelectTask());
        // Tracking task 2 gives task 0 its button back, as the mark belongs to one task at a time.
        Assert.True(game.Shows(Form, "Task2/State/Tracked") && game.Shows(Form, "Task0/State/Button_Track"));

        int due = CurrencyManager.GoldCount + Gems(TaskService.Instance.GetTaskInfo(Tasks[0].TakeId)!.Reward);
        FinishTasks();
        game.Choose(Form, "Btn_Close");
        game.Choose(Home, "TaskBtn");
        game.Choose(Form, "Task0/State/Ready/Button_Take");
        // Quits with the reward still open, so the gems and the claimed state must already be
        // stored.
        game.Restart();
        Assert.Equal((due, TaskState.Claimed), (CurrencyManager.GoldCount, Tasks[0].TaskState));
    }

    [Fact]
    public void ATaskNamesARewardThatIsNotCounted()
    {
        const string GemPack = """[{"gid":14001,"nums":1}]""";
        string shipped = ShippedContent.TableText("TaskInfo");
        using var overlay = new AssetOverlay();
        // Swaps each list of goods in the table for the single pack. The pattern stops at the
        // first closing bracket, so it cannot run on from one row's list into the next.
        overlay.WriteTable("TaskInfo", Regex.Replace(shipped, @"\[\{[^\]]*\}\]", GemPack));
        using var game = LivedIn.Start(new() { AssetOverlay = overlay.Folder });

        game.Choose(Home, "TaskBtn");
        // The name is read from the tables and texts, as the form writes it where a count would
        // otherwise stand.
        string pack = Texts.Get(Tables.Row<ZKGoodsInfo>(14001)!.LanguageId);
        Assert.Equal(pack, game.Text(Form, "Task0/Picture/CommonReward/Count"));
    }

    /// <summary>
    /// With boxes at 2, 4 and 6, each has a third of the bar. Three claims fill the first third and
    /// half of the second, 1/3 + 1/6 = 0.5. Seven claims are beyond the last box and stop at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0.5f)]
    [InlineData(7, 1)]
    public void EachBoxHasAnEqualStretchOfTheBar(int claimed, float share) =>
        Assert.Equal(share, SevenDayTaskForm.BoxProgress(claimed, [2, 4, 6]), precision: 4);

    /// <summary>
    /// Reports each task's own event with its full target as the progress, which is enough to
    /// finish it.
    /// </summary>
    private static void FinishTasks() =>
        Tasks.ForEach(task => TaskService.Instance.RefreshTaskProgress(task.EventId, task.TaskTarget));

    /// <summary>
    /// Counts gems only, so a reward made of other goods adds 0 to the expected balance.
    /// </summary>
    private static int Gems(string reward) =>
        PropService.Instance.GetRewards(reward).Where(goods => goods.gid == PropType.Diamond).Sum(goods => goods.nums);
}
