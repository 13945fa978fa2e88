/*
 * Builds and colours a bar of ten pips. Show finds the pips by child index, so Build must keep
 * them first and in order; it restyles each one from its arguments alone and can be called again
 * for any change.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>A level as ten pips. Every ten levels they start again, in the other colour over the full bar.</summary>
public sealed class TalentLevelBar(Node node)
{
    public const int Pips = 10;

    private const float Gap = 5;
    private const float PipRadius = 7;
    private const float BlinkSeconds = 0.4f;

    private static readonly BoxStyle Unlit = new(Hue.Slate.Base, PipRadius);

    public Node Node => node;

    public static Node Build(string name, float width, float height = 34)
    {
        // Leaves a margin of Gap + 1 at each end: for a width of 476, the step is 46.9, a pip 41.9
        // and the whole row 464.
        float step = (width - Gap - 2) / Pips;
        return Panel(name, new(Theme.Ink, PipRadius + Gap), Repeat(Pips, pip =>
                Panel($"Pip{pip}", Unlit, Panel("Gain", Unlit).Stretch().Hidden())
                    .Sized(step - Gap, height - 2 * Gap - 2).At((pip - (Pips - 1) / 2f) * step, 0)))
            .Sized(width, height);
    }

    /// <param name="gain">Levels on offer, which blink.</param>
    public void Show(int level, int gain = 0)
    {
        for (int pip = 0; pip < Pips; pip++)
        {
            // Adding Pips keeps the remainder from going negative. At level 13, pip 2 is 9 ahead
            // and takes the colour of level 12, gold; pip 3 is 0 ahead and keeps that of level 3,
            // green.
            int ahead = (pip - level % Pips + Pips) % Pips;
            int lastToLight = level + ahead - Pips;
            node.Children[pip].Get<Box>().Style = lastToLight >= 0 ? Lit(lastToLight) : Unlit;
            Blink(node.Children[pip].Find("Gain"), ahead < gain, Lit(level + ahead));
        }
    }

    /// <summary>The pip that is lit on leaving a level.</summary>
    private static BoxStyle Lit(int level)
    {
        var hue = level / Pips % 2 == 0 ? Hue.Green : Hue.Gold;
        return new(hue.Light, hue.Base, PipRadius);
    }

    private static void Blink(Node pip, bool isOn, BoxStyle style)
    {
        pip.KillTweens();
        pip.Active = isOn;
        if (!isOn)
            return;

        (pip.Get<Box>().Style, pip.Alpha) = (style, 0);
        pip.Animate().FadeTo(1, BlinkSeconds).Then().FadeTo(0, BlinkSeconds, Ease.InQuad).Loop().WhileActive();
    }
}
