/*
 * Runs one announcement from opening to hand-over. OnOpen records the feature as announced and
 * ShowFeature resets the nodes, then a click or a timer leads to OnBtnContinueClick, which closes
 * the form or starts FlyToTarget. Both ways end in CloseForm, where UnlockService brings up the
 * next announcement or the other pop-ups.
 */
namespace Coilnest.Game;

/// <summary>Announces the feature of a <see cref="PopUpStruct"/>: its icon swells, and flies to its button.</summary>
public sealed class UnlockForm : GuiForm
{
    /// <summary>The feature whose icon is the player's rank badge.</summary>
    public const int RankFeature = 1006;

    /// <summary>
    /// Shared by the move, the shrinking and both fades, so that they end together.
    /// </summary>
    private const float FlySeconds = 0.5f;

    private RankIconSkeleton _badge = null!;
    private PopUpStruct mPopUpStruct;
    /// <summary>
    /// Set once the flight has begun, so that further clicks don't start a second one; cleared at
    /// each opening.
    /// </summary>
    private bool showAnim;

    private Node IconNode => Node.Find("Contain/IconNode");

    private Node Tip => Node.Find("Contain/Text_Tip");

    private Node Backdrop => Node.Find(PopupForm.BackdropName);

    private Node Light => IconNode.Find("Image_Light");

    protected override void InitForm()
    {
        base.InitForm();
        _badge = new(IconNode.Find($"{RankFeature}"));
        // With automatic play the button is hidden, and the timer in OnOpen makes the call in its
        // place.
        AddButtonListener("Contain/Button_Continue", OnBtnContinueClick)?.Node.Active =
            !SDKManager.Instance.AutoUnlockAnim();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (mPopUpStruct, showAnim) = (userData as PopUpStruct? ?? default, false);
        // Saved at opening rather than at closing, so quitting midway doesn't bring the
        // announcement back: UnlockService won't queue a listed id.
        UnlockService.Instance.AddSpecifiedFunctionState(mPopUpStruct.mId, save: true);
        ShowFeature(mPopUpStruct.mId);
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
        if (SDKManager.Instance.AutoUnlockAnim())
            Node.Animate().InRealTime().Then(0.5f).Call(OnBtnContinueClick);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Stops a pending timer or flight from calling back into a closed form.
        Node.KillTweens();
        if (!isShutdown)
            _badge.Clear();
        base.OnClose(isShutdown, userData);
    }

    private void ShowFeature(int id)
    {
        // Undoes the last flight, which leaves the icon at its button at scale 1 and the tip,
        // light and backdrop faded.
        IconNode.At(0, 0).Scaled(1.5f);
        foreach (var icon in IconNode.Children)
            icon.Active = icon == Light || icon.Name == $"{id}";
        if (id == RankFeature && Tables.Row<ZKLevelInfo>(PlayerService.Instance.UserData.PlayerLevel) is { } level)
            _badge.SetData(level.Rank, level.SubRank);

        Tip.Get<Text>().Value = UnlockService.Instance.UnlockFormInfo(id) is { } row ? Texts.Get(row.Des) : "";
        Tip.Alpha = Backdrop.Alpha = Light.Alpha = 1;
    }

    private void OnBtnContinueClick()
    {
        if (!mPopUpStruct.mPopUp)
            CloseForm();
        else if (!showAnim)
            FlyToTarget();
    }

    private void FlyToTarget()
    {
        const float SwellStart = 0.1f;
        const float SwellSeconds = 0.2f;
        showAnim = true;
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        // The icon swells from 0.1 to 0.3 s, then flies until 0.8 s. A zero position counts as no
        // target, so the icon only swells before the form closes.
        var flight = Node.Animate().At(SwellStart).On(Tip).FadeTo(0, 0.3f).On(IconNode).ScaleTo(2, SwellSeconds);
        if (mPopUpStruct.mPos != Vector2.Zero)
        {
            flight.At(SwellStart + SwellSeconds).MoveToWorld(mPopUpStruct.mPos, FlySeconds).ScaleTo(1, FlySeconds)
                .On(Backdrop).FadeTo(0, FlySeconds).On(Light).FadeTo(0, FlySeconds);
        }

        flight.OnComplete(CloseForm);
    }

    private void CloseForm()
    {
        // Read before Close, so the id passed on doesn't depend on what closing does to it.
        int serialId = SerialId;
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        Close();
        UnlockService.Instance.OnCloseUnlock(serialId);
    }
}
