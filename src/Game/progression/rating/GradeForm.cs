/*
 * Shows the rating dialog and follows a pressed star to one of two ends. OnSelect lights the
 * stars, then starts GoToReview for a good rating or Thank for a lower one; both wait a moment and
 * dismiss the form. mSelect and the visibility of Node1 together tell whether a press still
 * counts, and OnOpen resets both for each showing.
 */
namespace Coilnest.Game;

/// <summary>Asks for one to five stars. Four or five lead to the store's review page.</summary>
public sealed class GradeForm : PopupForm
{
    public const int MostStars = 5;

    private const int LeastStarsForReview = 4;
    private const float ReviewDelay = 1;
    private const float ThanksSeconds = 2;

    /// <summary>Whether a good rating is on its way to the store; the dialog cannot be closed meanwhile.</summary>
    private bool mSelect;

    private IReadOnlyList<Node> StarArr => Contain.Find("Stars").Children;

    protected override void InitForm()
    {
        base.InitForm();
        Contain.OnClick("CloseBtn", OnCloseForm);
        // The order of the star nodes gives the rating, and each handler captures its own index.
        foreach (var (index, star) in StarArr.Index())
            star.Get<Button>().Clicked += () => OnSelect(index);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mSelect = false;
        Contain.Find("Confetti").Active = false;
        ShowThanks(false);
        LightStars(0);
        Contain.Find<UISnakeEntity>("SnakeNode").ChangeSkin(SkinService.Instance.SnakeSkinData.mSkinId);
        // The showing is counted on opening, whether or not a star is pressed later.
        PlayerService.Instance.AddGradeTime(1);
        SDKManager.Instance.OnEventCount("comments_show",
            ("qv_round", ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesPlayed)),
            ("qv_star", PlayerService.Instance.UserData.PlayerLevel));
    }

    /// <summary>Closes the dialog, which lets the pop-up queue open its next form.</summary>
    public override void Close()
    {
        // The id is read before base.Close, so the queue is told of this opening even if closing
        // changes SerialId.
        int serialId = SerialId;
        base.Close();
        UIManager.Instance.CloseFormSuccess(serialId);
    }

    private void OnSelect(int index)
    {
        // mSelect stops a second press during the wait for the store, and a hidden Node1 stops one
        // while the thanks are shown.
        if (mSelect || !Contain.Find("Node1").Active)
            return;
        int stars = index + 1;
        SDKManager.Instance.OnEventCount("comments_click", ("qv_number", stars));
        LightStars(stars);
        // The fourth star has index 3, so 4 stars go to the review; index 2 gives 3 stars and only
        // thanks.
        StartRoutine(stars >= LeastStarsForReview ? GoToReview() : Thank());
    }

    private IEnumerable<Wait> GoToReview()
    {
        mSelect = true;
        Contain.Find("Confetti").Active = true;
        yield return Wait.Seconds(ReviewDelay);
        // The store call gets MostStars even when four were pressed; the player's own number went
        // out with the comments_click event.
        GameEntry.Platform.GotoReview(MostStars);
        PlayerService.Instance.ChangeGradeState(true);
        Dismiss();
    }

    private IEnumerable<Wait> Thank()
    {
        ShowThanks(true);
        yield return Wait.Seconds(ThanksSeconds);
        Dismiss();
    }

    private void OnCloseForm()
    {
        if (mSelect)
            return;

        SDKManager.Instance.OnEventCount("comments_close");
        Dismiss();
    }

    private void ShowThanks(bool shown) =>
        (Contain.Find("Node1").Active, Contain.Find("Node2").Active) = (!shown, shown);

    private void LightStars(int count)
    {
        const float Stagger = 0.06f;
        foreach (var (index, star) in StarArr.Index())
        {
            var lit = star.Find("Lit");
            lit.Active = index < count;
            // Each lit star grows from nothing a little after its left neighbour: the third, index
            // 2, starts at 0.12.
            if (lit.Active)
                lit.Scaled(0).Animate().At(index * Stagger).ScaleTo(1, 0.3f, Ease.OutBack);
        }
    }
}
