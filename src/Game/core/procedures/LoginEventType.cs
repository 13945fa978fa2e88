namespace Coilnest.Game;

/// <summary>Why the lobby opens: <see cref="LoginIn"/> after start-up, <see cref="EndBattle"/> after a match.</summary>
public enum LoginEventType
{
    InitResourceEnd,
    LoginIn,
    LoginOut,
    InitGameEnd,
    ReLogin,
    ChooseArea,
    EntryGameEnd,
    HideLoading,
    ThirdPartyLogin,
    LoginSuc,
    LoginGetAllData,
    Reconnected,
    ChangeAccount,
    ChangeAccountSuccess,
    ShowHome,
    EndBattle,
}
