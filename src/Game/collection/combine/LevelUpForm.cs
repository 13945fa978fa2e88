namespace Coilnest.Game;

/// <summary>Combines two copies of a skin into a random skin of the next quality, for nutrient.</summary>
public sealed class LevelUpForm : PopupForm
{
    /// <summary>Puts the tutorial's hint over the title, where it leaves the cards in sight.</summary>
    private static readonly Vector2 HintOffset = new(0, 760);

    private LevelUpData _data = new(0, 0);
    private CombineAnimation _animation = null!;

    /// <summary>The skin that the last combine drew.</summary>
    private int targetSkinID;

    private static SkinService Skins => SkinService.Instance;

    /// <summary>The tutorial's combine is free.</summary>
    private int Price => Tutorial.CombineStep > CombineGuideStep.OpenCombine ? 0 : _data.Quality;

    protected override void InitForm()
    {
        base.InitForm();
        _animation = new(Contain.Find("Cards"));
        Contain.OnClick("Btn_Combain", OnCombainBtnClick);
        Contain.OnClick("Btn_Close", OnCloseBtnClick);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(EventId_Merge, OnEventHandle);
        CurrencyManager.OnNutrientValueChange += RefreshNutrient;
        if (userData is not LevelUpData data || Skins.GetSkinInfoById(data.SkinID) is null)
        {
            Close();
            return;
        }

        _data = data;
        ShowButtonsLive(true);
        RefreshVisual();
        SDKManager.Instance.OnEventCountWJ("popup_upgrade_show");
    }

    /// <summary>The guide waits for the panel to come to rest, so that its hole finds the button in place.</summary>
    protected override void OnShown()
    {
        if (Tutorial.CombineStep == CombineGuideStep.Combine)
            ShowCombineGuide();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        _animation.Rest();
        CurrencyManager.OnNutrientValueChange -= RefreshNutrient;
        ZKNotification.RemoveNotification(EventId_Merge, OnEventHandle);
        base.OnClose(isShutdown, userData);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.RefreshToken })
            RefreshNutrient();
    }

    private void RefreshVisual()
    {
        RefreshNutrient();
        RefreshCard();
        RefreshSnake();
    }

    /// <summary>Frames the two copies in their quality, and the card between them in the next one.</summary>
    private void RefreshCard()
    {
        Contain.Find("Cards/Snake0").ShowQuality(_data.Quality);
        Contain.Find("Cards/Snake2").ShowQuality(_data.Quality);
        Contain.Find("Cards/Snake1").ShowQuality(Qualities.Next(_data.Quality));
    }

    /// <summary>Shows the skin on the two copies; what they become stays a mystery.</summary>
    private void RefreshSnake()
    {
        if (Skins.GetSkinInfoById(_data.SkinID) is not { } skin)
            return;
        Contain.Find("Cards/Snake0").ShowSkin(skin);
        Contain.Find("Cards/Snake2").ShowSkin(skin);
    }

    /// <summary>
    /// Writes the nutrient against the price, in red when it falls short, and on the header's counter, which rolls on
    /// from there to any change it hears of.
    /// </summary>
    private void RefreshNutrient()
    {
        int nutrient = CurrencyManager.NutrientCount;
        bool isShort = nutrient < Price && !_animation.IsPlaying;
        Contain.Find<Text>("Cost/Price/Text").Value =
            isShort ? $"<color=#F43A3A>{nutrient}</color>/{Price}" : $"{nutrient}/{Price}";
        Node.Find<Text>("NutrientNode/Text").Value = $"{nutrient}";
    }

    private void OnCombainBtnClick()
    {
        if (_animation.IsPlaying)
            return;

        // Drawn before anything is paid, so that a draw without a result costs nothing.
        if (!Skins.CanCombine(_data.SkinID) || GetNewSnakeID() is not { } drawn)
        {
            Tutorial.Hide();
            UIManager.Instance.ShowTip("combine_impossible");
            return;
        }

        if (Price > 0 && !CurrencyManager.MinusNutrient(Price))
            return;

        targetSkinID = drawn;
        SDKManager.Instance.OnEventCountWJ($"combine_{_data.Quality}");
        AddNewSnakeData();
        ReduceOldSnakeData();
        TaskService.Instance.RefreshTaskProgress(TaskEvents.Combined, 1);
        SDKManager.Instance.OnEventCountWJ("popup_upgrade_click");
        ZKNotification.Push(this, EventId_Merge, Notice.RefreshToken);
        Tutorial.Advance(CombineGuideStep.Combine, CombineGuideStep.Collect);
    }

    private int? GetNewSnakeID() =>
        HatchEggService.Instance.GetEggHatchFinishID((EggQualityType)Qualities.Next(_data.Quality));

    /// <summary>Adds the skin that was drawn before the payment, and starts the animation that presents it.</summary>
    private void AddNewSnakeData()
    {
        Skins.AddSkinInternal(targetSkinID, 1);
        ShowButtonsLive(false);
        _animation.Play(ShowHatchOverForm);
    }

    /// <summary>Greys both buttons while the animation plays, since neither answers then.</summary>
    private void ShowButtonsLive(bool isLive)
    {
        foreach (string button in (ReadOnlySpan<string>)["Btn_Combain", "Btn_Close"])
            Contain.Find<AniButton>(button).Interactable = isLive;
    }

    private void ReduceOldSnakeData()
    {
        Skins.ReduceSkinInternal(_data.SkinID, SkinService.CopiesPerCombine);
        if (Skins.SnakeSkinData.mSkinId == _data.SkinID && !Skins.HasSkinById(_data.SkinID))
            Skins.ChooseSkin(Rng.Pick(Skins.SnakeSkinData.mSkinList));
        ZKNotification.Push(this, EventId_Skin, Notice.UseSkin);
    }

    /// <summary>The end of the combine animation: the new skin is presented in place of this form.</summary>
    private void ShowHatchOverForm()
    {
        SDKManager.Instance.OnEventCountWJ("popup_upgrade_close");
        Close();
        GameEntry.UI.OpenUIForm(UIFormId.HatchOverForm, targetSkinID);
    }

    private void ShowCombineGuide() =>
        Tutorial.Show(UIGuideData.Over(this, Contain.Find("Btn_Combain"), Texts.Get("combine_03"), HintOffset));

    private void OnCloseBtnClick()
    {
        if (_animation.IsPlaying)
            return;
        SDKManager.Instance.OnEventCountWJ("popup_upgrade_close");
        Dismiss();
    }
}
