namespace Coilnest.Game;

/// <summary>The sticker that pops up beside a snake's head when it has killed.</summary>
public sealed class KillReaction : Behaviour
{
    /// <summary>Both its size and its distance from the head, in snake widths.</summary>
    private const float Reach = 2;

    private BaseCharacterEntity? _snake;

    /// <summary>Pops up a random reaction or, while one is showing, pops that up again.</summary>
    public void ShowKillReaction(BaseCharacterEntity snake)
    {
        if (!Node.Active)
            LoadReaction(Rng.Decoration.Pick(Tables.All<ZKReactionInfo>()));
        (_snake, Node.Active) = (snake, true);
        ResetReaction(Reach * snake.M_Scale);
    }

    protected override void OnLateStep()
    {
        if (_snake != null)
            Node.Position = _snake.HeadPosition + new Vector2(-Reach, Reach) * _snake.M_Scale;
    }

    private void LoadReaction(ZKReactionInfo reaction) =>
        UIUtils.ReplaceImageInAtlas(Node.Get<Image>(), "Common_Reaction", reaction.AssetPath);

    private void ResetReaction(float size)
    {
        Node.Scale = Vector2.Zero;
        Node.KillTweens();
        Node.Animate().WhileActive()
            .Value(0, size, 0.7f, y => Node.Scale = Node.Scale with { Y = y }, Ease.OutElastic)
            .Value(0, size, 0.5f, x => Node.Scale = Node.Scale with { X = x }, Ease.OutBack)
            .At(1.5f).ScaleTo(0, 0.5f, Ease.InBack)
            .OnComplete(() => Node.Active = false);
    }
}
