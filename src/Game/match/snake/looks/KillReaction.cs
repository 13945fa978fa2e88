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
            LoadReaction(Rng.Decoration.Pick(Tables.All<ZKReactionInfo>()).Id);
        (_snake, Node.Active) = (snake, true);
        ResetReaction();
    }

    /// <summary>Shows this row of the reaction table next time; nothing for a row that does not exist.</summary>
    public void LoadReaction(int id)
    {
        if (Tables.Row<ZKReactionInfo>(id) is { } reaction)
            UIUtils.ReplaceImageInAtlas(Node.Get<Image>(), "Common_Reaction", reaction.AssetPath);
    }

    /// <summary>Pops the reaction up afresh, at the size of its snake.</summary>
    public void ResetReaction()
    {
        float size = Reach * (_snake?.M_Scale ?? 1);
        Node.Scale = Vector2.Zero;
        Node.KillTweens();
        Node.Animate().WhileActive()
            .Value(0, size, 0.7f, y => Node.Scale = Node.Scale with { Y = y }, Ease.OutElastic)
            .Value(0, size, 0.5f, x => Node.Scale = Node.Scale with { X = x }, Ease.OutBack)
            .At(1.5f).ScaleTo(0, 0.5f, Ease.InBack)
            .OnComplete(() => Node.Active = false);
    }

    protected override void OnLateStep()
    {
        if (_snake != null)
            Node.Position = _snake.HeadPosition + new Vector2(-Reach, Reach) * _snake.M_Scale;
    }
}
