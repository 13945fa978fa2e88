namespace Coilnest.Game;

/// <summary>The two things that a player's hands do in a match.</summary>
public enum Finger
{
    Steering,
    Boost,
}

/// <summary>The layer under the match display that takes the steering and the boost, the items and the pause.</summary>
public sealed class JoystickForm : GuiForm
{
    /// <summary>How far the knob goes from the base.</summary>
    public const float OffsetMax = 90;

    /// <summary>The share of its way to the finger that an unlocked base covers with each drag.</summary>
    private const float JoyStickMoveSpeed = 0.5f;

    private static readonly int[] Items = [PropType.Magnet, PropType.Mobility, PropType.Visibility];

    private Node _joystick = null!;
    private Node _knob = null!;
    private Node _boostIcon = null!;
    private Node _effect = null!;
    private Node _backButton = null!;
    private Node _itemNode = null!;
    private ActiveSkillItem[] _itemButtons = [];
    private DesktopControls _controls = null!;

    public bool IsSteering { get; private set; }

    public bool IsBoosting { get; private set; }

    private static GameService Match => GameService.Instance;

    private static SettingData Settings => PlayerService.Instance.SettingData;

    /// <param name="position">In screen pixels.</param>
    public void OnPointDown(Finger finger, Vector2 position)
    {
        if (finger == Finger.Steering)
            StartMove(position);
        else
            SpeedUp(position);
    }

    /// <inheritdoc cref="OnPointDown"/>
    public void OnDrag(Finger finger, Vector2 position)
    {
        if (Match.Player == null)
        {
            EndMove();
            EndSpeedUp();
        }
        else if (finger == Finger.Steering && IsSteering)
            ChangePos(position - _joystick.WorldPosition);
        else if (finger == Finger.Boost && IsBoosting)
            SpeedUp(position);
    }

    public void OnPointUp(Finger finger)
    {
        if (finger == Finger.Steering && IsSteering)
            EndMove();
        else if (finger == Finger.Boost && IsBoosting)
            EndSpeedUp();
    }

    /// <summary>Leaves the pause dialog, or does what the back button does if that could be clicked.</summary>
    public void OnBackKey()
    {
        if (GameEntry.UI.GetUIForm(UIFormId.BackHomeForm) is BackHomeForm dialog)
            dialog.Dismiss();
        else if (!AniHandle.isAniPlaying && Stage.Current.Input.HitTest(_backButton.WorldRect.Center) == _backButton)
            OnBtnBackClick();
    }

    protected override void InitForm()
    {
        base.InitForm();
        _joystick = Node.Find("Joystick");
        _knob = _joystick.Find("Image_Center");
        _boostIcon = Node.Find("BG_SpeedUp");
        _effect = Node.Find("Effect");
        _backButton = Node.OnClick("Button_Back", OnBtnBackClick).Node;
        _itemNode = Node.Find("ItemNode");
        _itemButtons = [.. _itemNode.Children.Zip(Items, (node, goodsId) => new ActiveSkillItem(node, goodsId))];
        _controls = new(this, Node.Find<PointerArea>("TouchArea"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(GameStateChangeEventArgs.EventId, OnEventHandle);
        ZKNotification.AddNotification(InterfaceSettingChangeEventArgs.EventId, OnEventHandle);
        ZKNotification.AddNotification(EventId_Prop, OnPropNotice);
        Stage.Current.Input.Dispatched += _controls.Update;
        ReSetData();
        RefreshItem();
        _backButton.Active = PlayerService.Instance.GetNoviceGuide();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(GameStateChangeEventArgs.EventId, OnEventHandle);
        ZKNotification.RemoveNotification(InterfaceSettingChangeEventArgs.EventId, OnEventHandle);
        ZKNotification.RemoveNotification(EventId_Prop, OnPropNotice);
        Stage.Current.Input.Dispatched -= _controls.Update;
        ReSetData();
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is GameStateChangeEventArgs { gameState: GameState.ReStart })
            ReSetData();
        else if (e is InterfaceSettingChangeEventArgs { Close: true })
            Close();
    }

    /// <summary>
    /// Shows the items once the first match's tutorial is over. Opening after the tutorial shows them already, so
    /// nothing needs to listen for this.
    /// </summary>
    public void OnBattleEventArgs(object? sender, GameEventArgs e)
    {
        bool isTutorialOver = PlayerService.Instance.GetNoviceGuide();
        if (e is GameStateChangeEventArgs { gameState: GameState.GuideFinish } && isTutorialOver)
            _itemNode.Active = true;
    }

    private static void OnBtnBackClick()
    {
        if (!Match.IsPlayerDead)
            GameEntry.UI.OpenUIForm(UIFormId.BackHomeForm);
    }

    private void OnPropNotice(object? sender, GameEventArgs e)
    {
        RefreshItem();
        if (e is ZKEventArgs { EventType: Notice.ShowBattleExitBtn or Notice.HideBattleExitBtn } notice)
            _backButton.Active = notice.EventType == Notice.ShowBattleExitBtn;
    }

    private void RefreshItem()
    {
        _itemNode.Active = PlayerService.Instance.GetNoviceGuide();
        foreach (var item in _itemButtons)
            item.Refresh();
    }

    private void StartMove(Vector2 position)
    {
        IsSteering = true;
        _joystick.WorldPosition = position;
        _joystick.Active = Settings.EnableInterface;
    }

    private void ChangePos(Vector2 offset)
    {
        var beyondRim = SetJoyCenterPos(offset, OffsetMax);
        if (!Settings.EnableJoystick)
            _joystick.Position += beyondRim * JoyStickMoveSpeed;

        // The knob sits in the base, so its own position is the way from the base to it.
        Match.MoveDir = _knob.Position.Normalized();
    }

    /// <summary>Puts the knob under the finger, or on the rim toward it. Returns how far past the rim it is.</summary>
    private Vector2 SetJoyCenterPos(Vector2 offset, float radius)
    {
        _knob.Position = offset.LengthSquared() <= radius * radius ? offset : offset.Normalized() * radius;
        return offset - _knob.Position;
    }

    private void EndMove()
    {
        IsSteering = _joystick.Active = false;
        ChangePos(Vector2.Zero);
    }

    private void SpeedUp(Vector2 position)
    {
        _boostIcon.WorldPosition = position;
        _boostIcon.Active = Settings.EnableInterface;
        IsBoosting = _effect.Active = true;
        Match.Player?.isSpeedUpMode = true;
    }

    private void EndSpeedUp()
    {
        IsBoosting = _boostIcon.Active = _effect.Active = false;
        Match.Player?.isSpeedUpMode = false;
    }

    /// <summary>Frees both fingers and hides what they showed. The snake keeps the way it was last steered.</summary>
    private void ReSetData()
    {
        _boostIcon.Position = Vector2.Zero;
        EndSpeedUp();
        (_joystick.Position, _knob.Position) = (Vector2.Zero, Vector2.Zero);
        IsSteering = _joystick.Active = false;
    }
}
