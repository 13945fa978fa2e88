namespace Coilnest.Game;

/// <summary>One niche of the museum. The skin in use stands in the light, and so does the one under the pointer.</summary>
public sealed class MuseumItem
{
    /// <summary>Seconds by which each snake sways after the one before it.</summary>
    private const float SwayLag = 0.7f;

    /// <summary>The outline of the count of copies, by quality.</summary>
    private static readonly Color[] OutlineColors =
        [Color.Rgb(0x3b2c1a), Color.Rgb(0x225a15), Color.Rgb(0x034298), Color.Rgb(0x6e0a94), Color.Rgb(0x772a07)];

    private readonly Node _node;
    private readonly UISnakeEntity _snake;
    private readonly Node _lockMark;
    private ZKSkinInfo _skin = new();
    private Action? m_Callback;
    private bool _isHovered;

    public MuseumItem(Node node)
    {
        _node = node;
        _snake = node.Find<UISnakeEntity>("Card/SnakeNode");
        _lockMark = node.Find("LockMark");
        var button = node.Get<HoverButton>();
        button.Clicked += OnClickItem;
        button.Hovered += OnHover;
        CombineButtonOf(node).Get<Button>().Clicked += OnClickCombine;
    }

    private static SkinService Skins => SkinService.Instance;

    private bool IsEquipped => _skin.Id == Skins.SnakeSkinData.mSkinId;

    private bool IsLocked => !Skins.HasSkinById(_skin.Id);

    public static Node CombineButtonOf(Node cell) => cell.Find("Combine/CombineBtn");

    /// <param name="index">The cell's place in the list.</param>
    /// <param name="id">The skin to show.</param>
    /// <param name="callback">Runs when the player has done what a tutorial may have pointed at.</param>
    public void SetData(int index, int id, Action callback)
    {
        m_Callback = callback;
        if (Skins.GetSkinInfoById(id) is not { } skin)
            return;

        _skin = skin;
        // A skin that is shown gets its mastery record here, so the detail and the results find one.
        Skins.GetSkinMasterData(id);
        _snake.SwayPhase = index * SwayLag;
        Refresh();
        Skins.RemoveUnlockedSkinDic(id);
    }

    private void Refresh()
    {
        _node.Find("Card").ShowSkin(_skin, isLit: !IsLocked);
        _node.Find("Card/Name").Tint = IsLocked ? Theme.Lilac : Color.White;
        SetEquipped(IsEquipped);
        SetLockState(IsLocked && !IsEquipped);
        _node.Find("Sparkles").Active = IsEquipped || _skin.Quelity == Qualities.Top;
        SetCombineState(Skins.CanCombine(_skin.Id));
        SetSnakeNum(Skins.CopiesOf(_skin.Id));
        RefreshLight();
    }

    /// <summary>Shows or hides the mark of the skin in use, and the light around it.</summary>
    public void SetEquipped(bool isEquipped) => _node.Find("Halo").Active = _node.Find("UseMark").Active = isEquipped;

    public void SetLockState(bool isLocked) => _lockMark.Active = isLocked;

    public void SetCombineState(bool canCombine) => _node.Find("Combine").Active = canCombine;

    private void SetSnakeNum(int num)
    {
        _node.Find("Copies").Active = num > 1;
        var text = _node.Find<Text>("Copies/Text");
        text.Value = $"x{num}";
        text.Style = text.Style with { Outline = OutlineColors[_skin.Quelity - 1] };
    }

    private void RefreshLight()
    {
        bool isLit = IsEquipped || _isHovered;
        _snake.SetColor(isLit ? Color.White : Theme.HalfLight);
        _snake.SetSpeed(_isHovered ? 1 : 0);
    }

    private void OnHover(bool isOver)
    {
        _isHovered = isOver;
        RefreshLight();
    }

    /// <summary>Opens the skin in use, or equips an owned one. A tap on a skin that is not owned does nothing.</summary>
    private void OnClickItem()
    {
        bool opensDetail = IsEquipped || GameEntry.ZKConfig.IsGM;
        if (!opensDetail && IsLocked)
            return;

        GameEntry.Sound.PlaySoundById(Sounds.Click);
        if (opensDetail)
        {
            GameEntry.UI.OpenUIForm(UIFormId.SkinDetailForm, new AwardFlyData(_skin.Id, CanFlyAni: true));
            return;
        }

        Skins.ChooseSkin(_skin.Id);
        AniHandle.Bounce(_snake.Node, 0.14f, 1.14f, haveRebound: true, setUpdate: false);
        if (!Tutorial.Advance(GuideStep.EquipSkin, GuideStep.SkinEquipped))
            return;
        SDKManager.Instance.OnEventCountWJ("user_enter_tutorial_8");
        m_Callback?.Invoke();
    }

    private void OnClickCombine()
    {
        Tutorial.Hide();
        Tutorial.Advance(CombineGuideStep.OpenCombine, CombineGuideStep.Combine);
        m_Callback?.Invoke();
        GameEntry.UI.OpenUIForm(UIFormId.LevelUpForm, new LevelUpData(_skin.Quelity, _skin.Id));
    }
}
