namespace Coilnest.Game;

// The eggs' count-downs and the speed-up of all nests.
public sealed partial class HatchEggService
{
    private const int SpeedUpMinutes = 15;
    private const int SpeedUpRate = 4;
    private const float SpeedUpShare = 0.25f;

    /// <summary>Not stored: the lobby switches it on again when it opens before the speed-up's end.</summary>
    public bool IsAllSpeedUp { get; private set; }

    /// <summary>The share of an egg's whole time that a speed-up takes off.</summary>
    public float HatchSubTimes => IsAllSpeedUp ? SpeedUpShare : 0;

    /// <summary>How fast the views count down. The stored end times do not follow it.</summary>
    public int HatchTimes => IsAllSpeedUp ? SpeedUpRate : 1;

    public bool CheckHatchFinished(NestCellItemData nest) => Now >= nest.EndHatchTime;

    public bool CheckHatchFinished(int index) => CheckHatchFinished(Nests[index]);

    public TimeSpan TimerSpanCount(NestCellItemData nest) =>
        CheckHatchFinished(nest) ? TimeSpan.Zero : nest.EndHatchTime - Now;

    /// <summary>The seconds until the egg in this nest is finished; 0 once it is.</summary>
    public float TimerCount(int index) => (float)TimerSpanCount(Nests[index]).TotalSeconds;

    public bool IsOverSpeedUp() => Now >= m_HatchData.SpeedUpEndTime;

    /// <summary>The seconds until the speed-up ends; negative once it has.</summary>
    public float SpeedUpTimerCount() => (float)(m_HatchData.SpeedUpEndTime - Now).TotalSeconds;

    /// <summary>Takes a share off every egg and starts the speed-up anew: its minutes do not add up.</summary>
    public void AllNestSpeedUp()
    {
        SetAllSpeedUp();
        foreach (var nest in Nests.Where(nest => nest.NestState == NestState.Egg))
            nest.EndHatchTime = nest.EndHatchTime.AddSeconds(-nest.CostTime * HatchSubTimes);
        m_HatchData.SpeedUpEndTime = Now.AddMinutes(SpeedUpMinutes);
        Save();
    }

    public void SetAllSpeedUp() => IsAllSpeedUp = true;

    public void ResetAllSpeedUp() => IsAllSpeedUp = false;
}
