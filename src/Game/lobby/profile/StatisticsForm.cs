/*
 * Shows the player's data in a pop-up that is filled once on opening; while it is open, a
 * RefreshPlayerInfo notice redraws only the portrait. An edited name lives in the text field alone
 * until OnClose compares it with the stored one. Subscribing in OnOpen and unsubscribing in
 * OnClose belong together.
 */
namespace Coilnest.Game;

/// <summary>The player's card: portrait, name, level and lifetime numbers. A new name is stored on closing.</summary>
public sealed class StatisticsForm : PopupForm
{
    private TextField _name = null!;

    private static PlayerService Player => PlayerService.Instance;

    /// <summary>
    /// The cast drops fractions of a second, and the first matching arm wins. TotalHours keeps days
    /// within the hours: 90000 seconds give 25 hours, where Hours would give 1. 3725.9 seconds give
    /// 1, 2 and 5.
    /// </summary>
    public static string BuildTimeString(double seconds) => TimeSpan.FromSeconds((long)seconds) switch
    {
        { TotalHours: >= 1 } time => Texts.Get("time_hours", (long)time.TotalHours, time.Minutes, time.Seconds),
        { Minutes: > 0 } time => Texts.Get("time_minutes", time.Minutes, time.Seconds),
        var time => Texts.Get("time_seconds", time.Seconds),
    };

    /// <summary>Puts the cursor in the name field.</summary>
    public void OnChangeNameClick() => _name.BeginEditing();

    protected override void InitForm()
    {
        base.InitForm();
        _name = Contain.Find<TextField>("PlayerNode/InputField");
        Contain.OnClick("PlayerNode/Btn_Rename", OnChangeNameClick);
        Contain.OnClick("PlayerNode/Image_IconBg", () => GameEntry.UI.OpenUIForm(UIFormId.PortraitForm));
        Contain.OnClick("Btn_Close", () => Dismiss());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _name.Value = Player.GetName();
        ShowPortrait();
        ShowLevel(Player.UserData);
        ShowNumbers(Player.UserData, ZKPlayerDataManager.Instance);
        ZKNotification.AddNotification(EventId_Home, OnEventHandle);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Unsubscribing comes first, so the notice that StoreName pushes does not come back to
        // this closing form.
        ZKNotification.RemoveNotification(EventId_Home, OnEventHandle);
        StoreName();
        base.OnClose(isShutdown, userData);
    }

    /// <summary>The name field is left alone: it may hold a name that is not stored yet.</summary>
    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.RefreshPlayerInfo })
            ShowPortrait();
    }

    private void StoreName()
    {
        string name = _name.Value;
        // An unchanged name is neither written nor announced to the other listeners.
        if (name == Player.GetName())
            return;
        Player.ChangeName(name);
        ZKNotification.Push(this, EventId_Home, Notice.RefreshPlayerInfo);
    }

    private void ShowPortrait() =>
        UIUtils.ReplaceImageInAtlas(Contain.Find<Image>("PlayerNode/Image_IconBg/Image_Icon"), Player.UserData.IconUrl);

    private void ShowLevel(GMUserData user)
    {
        var bar = Contain.Find<Slider>("PlayerNode/ExpSlider");
        int start = Tables.Row<ZKLevelInfo>(user.PlayerLevel)?.Exp ?? 0;
        // Exp is a running total, so the bar counts from this level's threshold. With thresholds
        // 100 and 250 and an Exp of 160 it shows 60/150, a value of 0.4. Without a row for the
        // next level the span is null, which carries through the division: the bar is full and the
        // text names the top level.
        int? span = Tables.Row<ZKLevelInfo>(user.PlayerLevel + 1)?.Exp - start;
        bar.Value = (float)(user.Exp - start) / span ?? 1;
        bar.Node.Find<Text>("Text").Value =
            span == null ? Texts.Get("profile_top_level") : $"{user.Exp - start}/{span}";
        bar.Node.Find<Text>("Image_LevelBg/Text_Level").Value = $"{user.PlayerLevel}";
    }

    private void ShowNumbers(GMUserData user, ZKPlayerDataManager statistics)
    {
        Write("BestScore", $"{statistics.GetValue(Statistics.BestScore)}");
        Write("BestSurvivalTime", BuildTimeString(user.BestSurvivalTime));
        Write("Kills", $"{statistics.GetValue(Statistics.Kills)}");
        Write("GamesPlayed", $"{statistics.GetValue(Statistics.MatchesPlayed)}");
        Write("TotalPlayTime", BuildTimeString(user.TotalPlayTime));

        // The row is a node's name under GameDataNode, so it must match the form's layout.
        void Write(string row, string text) => Contain.Find<Text>($"GameDataNode/{row}/Text_Number").Value = text;
    }
}
