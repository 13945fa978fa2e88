namespace Coilnest.Game;

/// <summary>One entry of the reply to "findNotice". The game reads none of its members.</summary>
public sealed class NoticeData;
