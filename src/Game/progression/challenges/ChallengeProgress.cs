using System.Globalization;

namespace Coilnest.Game;

/// <summary>How far a challenge has come, in the units that its name speaks of.</summary>
/// <param name="Count">Such as "3/10".</param>
/// <param name="Share">From 0 to 1.</param>
public readonly record struct ChallengeProgress(string Name, string Count, float Share)
{
    public static ChallengeProgress Of(ChallengeItemData entry)
    {
        int target = entry.Info.TaskTarget;
        int value = entry.IsComplete ? target : Math.Min(ZKPlayerDataManager.Instance.GetValue(entry.PlayerDataId), target);
        long unit = entry.PlayerDataId switch
        {
            Statistics.MatchSeconds => TimeSpan.SecondsPerMinute,
            Statistics.OnlineSeconds => TimeSpan.SecondsPerHour,
            _ => 1,
        };
        string name = NameOf(entry.Info.TaskNameKey, target / unit);
        return new(name, $"{value / unit}/{target / unit}", (float)value / target);
    }

    public void ShowOn(Node name, Node bar)
    {
        name.Get<Text>().Value = Name;
        bar.Get<Slider>().Value = Share;
        bar.Find<Text>("Text").Value = Count;
    }

    /// <summary>The challenge's name with its target; a text that takes no target is shown as it stands.</summary>
    private static string NameOf(string key, long target)
    {
        string text = Texts.Get(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, target);
        }
        catch (FormatException e)
        {
            var language = GameEntryBase.Localization.Language;
            ZKDebug.LogError($"Task format error:{key} {target} {language} {text}\n{e}");
            return text;
        }
    }
}
