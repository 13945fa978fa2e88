namespace Coilnest.Game;

/// <summary>
/// How far the player has come in the lobby's two tutorials, and the overlay that leads through them.
/// </summary>
public static class Tutorial
{
    public static GuideStep Step
    {
        get => (GuideStep)GameEntryBase.Setting.GetInt(SettingKeys.UIGuideID, (int)GuideStep.LeaveResults);
        set => GameEntryBase.Setting.SetInt(SettingKeys.UIGuideID, (int)value);
    }

    public static CombineGuideStep CombineStep
    {
        get => (CombineGuideStep)GameEntryBase.Setting.GetInt(SettingKeys.CombineGuideStep, 0);
        set => GameEntryBase.Setting.SetInt(SettingKeys.CombineGuideStep, (int)value);
    }

    public static StorageGuideStep StorageStep
    {
        get => (StorageGuideStep)GameEntryBase.Setting.GetInt(SettingKeys.FirstOpenEggStorage, 0);
        set => GameEntryBase.Setting.SetInt(SettingKeys.FirstOpenEggStorage, (int)value);
    }

    /// <summary>Opens the overlay with this step, or moves the open overlay on to it.</summary>
    public static void Show(UIGuideData step)
    {
        if (GameEntryBase.UI.OpenUIForm(UIFormId.UIGuideForm, step) == null)
            ZKNotification.PushNow(null, EventId_Guide, Notice.RefreshUIGuide, step);
    }

    /// <summary>
    /// Shows a step once the form's rows and lists have placed their children, which they do at the end of a frame.
    /// All clicks are held off meanwhile: one that slipped through could take the step's target away.
    /// </summary>
    public static void ShowNextFrame(GuiForm form, Func<UIGuideData?> step)
    {
        Show(new() { Order = short.MaxValue, HoleSize = Vector2.One, HolePos = -Screen.Size, ShowFinger = false });
        form.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            if (step() is { } placed)
                Show(placed);
            else
                Hide();
        }
    }

    /// <summary>Closes the overlay, if it is open.</summary>
    public static void Hide() => GameEntryBase.UI.GetUIForm(UIFormId.UIGuideForm)?.Close();

    /// <summary>If the tutorial stands at one step, moves it to the other and closes the overlay.</summary>
    public static bool Advance(GuideStep from, GuideStep to)
    {
        if (Step != from)
            return false;
        Step = to;
        Hide();
        return true;
    }

    /// <inheritdoc cref="Advance(GuideStep, GuideStep)"/>
    public static bool Advance(CombineGuideStep from, CombineGuideStep to)
    {
        if (CombineStep != from)
            return false;
        CombineStep = to;
        Hide();
        return true;
    }
}
