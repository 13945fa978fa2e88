/*
 * Shows off a new snake and waits for the player to collect it. OnOpen fills in the skin's
 * details, starts the entrance and, a frame later, any tutorial pointer that is due. Collecting
 * moves the tutorials on, tells the lobby to check for its next hints, and closes the form.
 */
namespace Coilnest.Game;

/// <summary>Presents the snake that has just been hatched or combined. It opens with the skin's id.</summary>
public sealed class HatchOverForm : GuiForm
{
    private const float CaptionsDelay = 0.35f;
    private const float CaptionsStagger = 0.1f;
    private static readonly Vector2 HintOffset = new(-500, 400);

    private Node Contain => Node.Find(PopupForm.PanelName);

    private IReadOnlyList<Node> Stars => Contain.Find("Grade/Stars").Children;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("Btn_OK", OnCollectClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Without a known skin id the texts and the snake keep what they had, but the entrance and
        // the button still work, so the player can leave.
        if (userData is int skinId && Tables.Row<ZKSkinInfo>(skinId) is { } skin)
            Show(skin);
        GameEntry.Sound.PlaySoundById(Sounds.AwardFly);
        PlayEntrance();
        StartRoutine(ShowGuide());
    }

    private void Show(ZKSkinInfo skin)
    {
        var hue = Hue.OfQuality(skin.Quelity);
        // The new copy must be counted already when the form opens: 1 means a new skin, 2 or more
        // a further copy.
        int copies = SkinService.Instance.SnakeSkinData.mSkinCountDic[skin.Id];
        Contain.Find<UISnakeEntity>("Image/SnakeNode").ChangeSkin(skin.Id);
        Contain.Find("Light").Tint = hue.Light;
        Contain.Find<Text>("Title/Text").Value = copies > 1 ? Texts.Get("hatch_copy", copies) : Texts.Get("hatch_new");
        Contain.Find<Text>("Name").Value = Texts.Get(skin.Name);
        Contain.Find<Box>("Grade/Quality").Style = Theme.Card(hue);
        Contain.Find<Text>("Grade/Quality/Text").Value = Qualities.Name(skin.Quelity);
        // Sibling indices start at 0, so a quality of 3 lights the stars 0, 1 and 2.
        foreach (var star in Stars)
            star.Active = star.SiblingIndex < skin.Quelity;
    }

    /// <summary>The button alone is there from the start: nobody has to sit through the show.</summary>
    private void PlayEntrance()
    {
        // Stops tweens left from an earlier opening, which would otherwise pull against the
        // starting values set below.
        Node.KillTweens();
        var show = Node.Animate()
            .On(Node.Find("Flash").Faded(1)).FadeTo(0, 0.45f)
            .On(Contain.Find("Light").Scaled(0.2f)).ScaleTo(1, 0.7f, Ease.OutCubic)
            .On(Contain.Find("Image").Scaled(0.1f)).ScaleTo(1, 1.1f, Ease.OutElastic);
        Node[] captions =
            [Contain.Find("Title"), Contain.Find("Name"), Contain.Find("Grade/Quality"), .. Stars];
        // Captions pop up one after another: the title at 0.35 s, the name at 0.45 s, and the last
        // of five stars, index 7, at 1.05 s. Inactive stars keep their slots, but being last they
        // delay nothing visible.
        foreach (var (index, caption) in captions.Index())
            show.At(CaptionsDelay + index * CaptionsStagger).On(caption.Scaled(0)).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private IEnumerable<Wait> ShowGuide()
    {
        yield return Wait.NextFrame;
        var button = Contain.Find("Btn_OK");
        if (Tutorial.Step == GuideStep.Collect)
            Tutorial.Show(UIGuideData.Over(this, button));
        // Checked separately from the main tutorial, as the two keep their own steps. This guide
        // brings a text and resets the hole size to its default value.
        if (Tutorial.CombineStep == CombineGuideStep.Collect)
            Tutorial.Show(
                UIGuideData.Over(this, button, Texts.Get("combine_04"), HintOffset) with { HoleSize = default });
    }

    private void OnCollectClick()
    {
        // The museum hint is requested only if the main tutorial really moved on, whereas the
        // combine check below is sent on every collect.
        if (Tutorial.Advance(GuideStep.Collect, GuideStep.OpenMuseum))
            ZKNotification.PushNow(this, EventId_Home, Notice.CheckMuseumClickTutorial);
        Tutorial.Advance(CombineGuideStep.Collect, CombineGuideStep.Done);
        ZKNotification.PushNow(this, EventId_Home, Notice.CheckCombineClickTutorial);
        HatchEggService.Instance.IsClickQuickHatch = false;
        Close();
    }
}
