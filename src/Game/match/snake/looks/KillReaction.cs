namespace Coilnest.Game;

/// <summary>The sticker that pops up beside a snake's head when it has killed.</summary>
public sealed class KillReaction : Behaviour
{
    /// <summary>Both its size and its distance from the head, in snake widths.</summary>
    private const float Reach = 2;

    private BaseCharacterEntity? _snake;

    /// <summary>Pops up a random reaction or, while one is showing, pops that up again.</summary>
    public void Show(BaseCharacterEntity snake)
    {
        if (!Node.Active)
        {
            var reaction = Rng.Decoration.Pick(Tables.All<ZKReactionInfo>());
            UIUtils.ReplaceImageInAtlas(Node.Get<Image>(), "Common_Reaction", reaction.AssetPath);
        }

        float size = Reach * snake.M_Scale;
        (_snake, Node.Active, Node.Scale) = (snake, true, Vector2.Zero);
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
