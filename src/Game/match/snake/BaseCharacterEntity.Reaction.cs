namespace Coilnest.Game;

public abstract partial class BaseCharacterEntity
{
    private const string ReactionAtlas = "Common_Reaction";
    private const float ReactionSeconds = 2;

    /// <summary>Both the reaction's size and its distance from the head, in snake widths.</summary>
    private const float ReactionReach = 2;

    private Routine? _reactionRoutine;

    /// <summary>Seconds that the kill reaction has been showing; 0 while it is not.</summary>
    public float KillReactionTime { get; private set; }

    /// <summary>Shows this row of the reaction table next time; nothing for a row that does not exist.</summary>
    public void LoadReaction(int id)
    {
        if (Tables.Row<ZKReactionInfo>(id) is { } reaction)
            UIUtils.ReplaceImageInAtlas(_reaction.Get<Image>(), ReactionAtlas, reaction.AssetPath);
    }

    /// <summary>Pops the reaction up beside the head and keeps it there for two seconds; a new one waits after it.</summary>
    public IEnumerable<Wait> ShowKillReaction()
    {
        _reaction.Active = true;
        ResetReaction();
        for (; KillReactionTime < ReactionSeconds; KillReactionTime += Time.Delta)
        {
            _reaction.Position = HeadPosition + new Vector2(-ReactionReach, ReactionReach) * M_Scale;
            yield return Wait.NextFrame;
        }

        _reaction.Active = false;
        KillReactionTime = 0;
        LoadRandomReaction();
    }

    /// <summary>Pops the reaction up afresh, at the size of its snake, and counts its time again.</summary>
    public void ResetReaction()
    {
        float size = ReactionReach * M_Scale;
        KillReactionTime = 0;
        _reaction.Scale = Vector2.Zero;
        _reaction.KillTweens();
        _reaction.Animate().WhileActive()
            .Value(0, size, 0.7f, y => _reaction.Scale = _reaction.Scale with { Y = y }, Ease.OutElastic)
            .Value(0, size, 0.5f, x => _reaction.Scale = _reaction.Scale with { X = x }, Ease.OutBack)
            .At(1.5f).ScaleTo(0, 0.5f, Ease.InBack);
    }

    private void LoadRandomReaction() => LoadReaction(Rng.Decoration.Pick(Tables.All<ZKReactionInfo>()).Id);

    /// <summary>While one reaction shows, another kill pops it up again.</summary>
    private void ReactToKill()
    {
        if (KillReactionTime != 0 && _reactionRoutine is { IsRunning: true })
            ResetReaction();
        else
            _reactionRoutine = StartRoutine(ShowKillReaction());
    }

    private void HideReaction()
    {
        _reactionRoutine?.Stop();
        (_reactionRoutine, KillReactionTime) = (null, 0);
        _reaction.KillTweens();
        _reaction.Active = false;
    }
}
