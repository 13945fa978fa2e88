using System.Globalization;

namespace Coilnest.Game;

/// <summary>The animations that recur all over the interface.</summary>
public static class AniHandle
{
    private const float FadeSeconds = 0.25f;

    private static readonly Scoped<bool> Playing = new();

    /// <summary>The backdrop's colour; its alpha always comes from the animation.</summary>
    public static Color InitBgColor { get; } = Color.Black.WithAlpha(178 / 255f);

    /// <summary>Whether a form is fading in or out; an <see cref="AniButton"/> ignores clicks meanwhile.</summary>
    public static bool isAniPlaying
    {
        get => Playing.Value;
        private set => Playing.Value = value;
    }

    /// <summary>Grows a panel out of nothing while its backdrop darkens, or the reverse.</summary>
    public static Tween CommonFormFade(Node formCG, Graphic? background, bool isShow, Action? callback = null)
    {
        var fade = PanelFade.Of(isShow);
        return FadeAndScale(fade.FromScale, fade.ToScale, fade.FromAlpha, fade.ToAlpha, fade.FromBackdrop,
            fade.ToBackdrop, formCG, formCG, background, isShow, callback);
    }

    /// <summary>
    /// Scales and fades a panel between two looks while its backdrop's alpha goes between two values, in 0.25 s of
    /// game time; then the callback runs, and buttons hear clicks again.
    /// </summary>
    /// <param name="trans">What scales.</param>
    /// <param name="cg">What fades; for most panels the same node.</param>
    /// <param name="isShow">Whether the panel overshoots on its way in, rather than drawing back on its way out.
    /// </param>
    public static Tween FadeAndScale(
        Vector2 initScale, Vector2 targetScale, float initAlpha, float targetAlpha, float initBgAlpha,
        float targetBgAlpha, Node trans, Node cg, Graphic? background, bool isShow, Action? callback = null) =>
        BeginFormAnimation()
            .FadeAndScale(trans, cg, new(initScale, targetScale, initAlpha, targetAlpha, initBgAlpha, targetBgAlpha),
                isShow)
            .FadeBackdrop(background, isShow, initBgAlpha, targetBgAlpha, FadeSeconds)
            .Then().Call(callback).Call(Unlock);

    /// <summary>Like <see cref="CommonFormFade"/>, for panels that come one after another.</summary>
    public static Tween GameSelectFormFade(
        IReadOnlyList<Node> formCG, Graphic? background, bool isShow, Action? callback = null)
    {
        var fade = PanelFade.Of(isShow);
        return SuccessivelyFadeAndScale(fade.FromScale, fade.ToScale, fade.FromAlpha, fade.ToAlpha, fade.FromBackdrop,
            fade.ToBackdrop, formCG, formCG, background, isShow, callback);
    }

    /// <summary>
    /// <see cref="FadeAndScale"/> for panels that start 0.03 s one after another. The backdrop takes 0.36 s, and on the
    /// way out waits 0.2 s for the panels; buttons hear clicks again before the callback runs.
    /// </summary>
    public static Tween SuccessivelyFadeAndScale(
        Vector2 initScale, Vector2 targetScale, float initAlpha, float targetAlpha, float initBgAlpha,
        float targetBgAlpha, IReadOnlyList<Node> trans, IReadOnlyList<Node> cg, Graphic? background, bool isShow,
        Action? callback = null)
    {
        const float Stagger = 0.03f, BackdropSeconds = 0.36f, BackdropDelayOut = 0.2f;
        var fade = new PanelFade(initScale, targetScale, initAlpha, targetAlpha, initBgAlpha, targetBgAlpha);
        var tween = BeginFormAnimation();
        for (int i = 0; i < trans.Count; i++)
            tween.At(i * Stagger).FadeAndScale(trans[i], cg[i], fade, isShow);
        return tween.At(isShow ? 0 : BackdropDelayOut)
            .FadeBackdrop(background, isShow, initBgAlpha, targetBgAlpha, BackdropSeconds)
            .Then().Call(Unlock).Call(callback);
    }

    /// <summary>Slides a page in from below the screen, or out again.</summary>
    /// <param name="trans">What slides.</param>
    /// <param name="cg">What fades; for most pages the same node.</param>
    public static Tween FlyOn(Node trans, Node cg, bool isShow, Action? callback = null)
    {
        var (shown, hidden) = (trans.Position with { Y = 0 }, trans.Position with { Y = -Screen.Height });
        (trans.Position, cg.Alpha) = isShow ? (hidden, 0) : (shown, 1);
        return BeginFormAnimation()
            .On(cg).FadeTo(isShow ? 1 : 0, FadeSeconds)
            .On(trans).MoveTo(isShow ? shown : hidden, FadeSeconds, Ease.OutCubic)
            .Then().Call(Unlock).Call(callback);
    }

    public static Tween Scaling(Node trans, float duration, Vector2 scale, Ease ease) =>
        trans.Animate().ScaleTo(scale, duration, ease).InRealTime();

    /// <summary>Scales evenly in real time.</summary>
    public static Tween Scaling(Node trans, float duration, float scale, Ease ease) =>
        Scaling(trans, duration, new Vector2(scale), ease);

    /// <summary>Scales up and back, each in <paramref name="duration"/>.</summary>
    /// <param name="setUpdate">Whether it runs in real time.</param>
    public static Tween Bounce(
        Node trans, float duration, float endValue, bool haveRebound, bool setUpdate, Action? callback = null)
    {
        var ease = haveRebound ? Ease.OutBack : Ease.Linear;
        return trans.Animate().InRealTime(setUpdate)
            .ScaleTo(endValue, duration, ease).Then().ScaleTo(1, duration, ease).Then().Call(callback);
    }

    /// <summary>Rocks between two angles.</summary>
    /// <param name="timeScale">Whether it runs in real time.</param>
    public static Tween Shaking(Node trans, float duration, float endValue, bool needLoop, bool timeScale)
    {
        trans.Rotation = endValue;
        var tween = trans.Animate().InRealTime(timeScale)
            .RotateTo(-endValue, duration / 2).Then().RotateTo(endValue, duration / 2);
        return needLoop ? tween.Loop() : tween;
    }

    /// <summary>
    /// Rolls a text through the whole numbers between two values. It replaces a roll that is under way.
    /// </summary>
    public static Tween NumChange(Text txt, int currentNum, int EndNum, float duration)
    {
        txt.Node.KillTweens();
        return txt.Node.Animate().InRealTime().Value(0, 1, duration, share =>
            txt.Value = ((int)double.Lerp(currentNum, EndNum, share)).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The tween belongs to no form: were it to end with one, the lock would stay on for good.</summary>
    private static Tween BeginFormAnimation()
    {
        isAniPlaying = true;
        return Tween.Detached();
    }

    private static void Unlock() => isAniPlaying = false;

    private static Tween FadeAndScale(this Tween tween, Node trans, Node cg, PanelFade fade, bool isShow)
    {
        trans.Scale = fade.FromScale;
        cg.Alpha = fade.FromAlpha;
        return tween
            .Value(0, 1, FadeSeconds, share => trans.Scale = Vector2.Lerp(fade.FromScale, fade.ToScale, share),
                isShow ? Ease.OutBack : Ease.InBack)
            .Value(fade.FromAlpha, fade.ToAlpha, FadeSeconds, alpha => cg.Alpha = alpha);
    }

    private static Tween FadeBackdrop(this Tween tween, Graphic? backdrop, bool isShow, float from, float to,
        float seconds)
    {
        // A page's sky is not darkened: it comes and goes as it is.
        if (backdrop is { Opaque: true, Node: var sky })
        {
            sky.Alpha = isShow ? 0 : 1;
            return tween.Value(sky.Alpha, 1 - sky.Alpha, seconds, alpha => sky.Alpha = alpha);
        }

        Darken(from);
        return tween.Value(from, to, seconds, Darken);

        void Darken(float alpha) => backdrop?.Color = InitBgColor.WithAlpha(alpha);
    }

    /// <summary>Where a standard animation takes a panel and its backdrop from, and to.</summary>
    private readonly record struct PanelFade(
        Vector2 FromScale, Vector2 ToScale, float FromAlpha, float ToAlpha, float FromBackdrop, float ToBackdrop)
    {
        /// <summary>Out of nothing to full size over a darkened backdrop, or back.</summary>
        public static PanelFade Of(bool isShow) => isShow
            ? new(Vector2.Zero, Vector2.One, 0, 1, 0, Theme.BackdropAlpha)
            : new(Vector2.One, Vector2.Zero, 1, 0, Theme.BackdropAlpha, 0);
    }
}
