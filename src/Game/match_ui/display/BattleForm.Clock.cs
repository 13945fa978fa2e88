using System.Globalization;

namespace Coilnest.Game;

// The match clock. In TeamMode it is hidden, and decides only how much score a snake keeps through a death.
public sealed partial class BattleForm
{
    private const float MoreTimeSeconds = 60;
    private const float LateTeamKeepScore = 0.5f;
    private const int HurrySeconds = 10;

    // The match clock speaks in minutes and seconds, as "2M 59S"; the results write a duration their own way.
    private const string ClockFormat = "{0}M {1}S";

    private NumberText _clock = null!;

    /// <summary>Seconds left on the clock, which runs while this is above 0.</summary>
    public float TimeLimit { get; set; }

    private bool IsAgainstTheClock => _mode is GameMode.TimeLimit or GameMode.SpeedMode;

    /// <summary>TeamMode's clock is written too, though its node is hidden.</summary>
    private bool HasClock => IsAgainstTheClock || _mode == GameMode.TeamMode;

    private void StartClock()
    {
        TimeLimit = 0;
        if (_mode == GameMode.TeamMode)
        {
            TimeLimit = SDKManager.Instance.TeamTimeLimit;
            FakeAIManager.Instance.BaseKeepScore = 0;
        }
        else if (IsAgainstTheClock)
        {
            TimeLimit = SDKManager.Instance.TimeLimit + TakeMoreTime();
        }
    }

    private static float TakeMoreTime()
    {
        if (Match.mStartGameBuff != StartGameBuff.MoreTime)
            return 0;

        Match.SetStartGameBuff(StartGameBuff.None);
        return MoreTimeSeconds;
    }

    private void RunClock(float elapseSeconds)
    {
        if (TimeLimit <= 0 || (_mode != GameMode.TeamMode && Match.IsPlayerDead))
            return;

        TimeLimit = MathF.Max(0, TimeLimit - elapseSeconds);
        if (TimeLimit == 0 && _mode == GameMode.TeamMode)
            FakeAIManager.Instance.BaseKeepScore = LateTeamKeepScore;
        else if (TimeLimit == 0)
            OnTimeUp();
    }

    private void OnTimeUp()
    {
        Match.CanMove = false;
        Match.CloseMatchDialogs();
        if (Match.IsResultOpen)
            return;

        var player = FakeAIManager.Instance.PlayerData();
        if (IsAgainstTheClock && !Match.IsFirstGame)
            GameEntry.UI.OpenUIForm(UIFormId.TimeUpForm, player);
        else
            Match.ShowResultForm(player, isClickBackHome: false);
    }

    /// <summary>The whole seconds left, as "2M 59S", or "4M 0S" with the extra minute.</summary>
    public static string ClockText(int seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, ClockFormat, (int)left.TotalMinutes, left.Seconds);
    }

    private void ShowClock()
    {
        if (!HasClock || !_clock.Show((int)TimeLimit))
            return;

        bool isHurry = TimeLimit < HurrySeconds;
        _clock.Text.Color = isHurry ? Hue.Red.Light : Color.White;
        if (isHurry)
            Hud.Pop(_clock.Text.Node);
    }
}
