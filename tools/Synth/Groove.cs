namespace Coilnest.Synth;

/// <summary>A bar of accompaniment, one character to an eighth note; "." rests.</summary>
/// <param name="Bass">1 is the root, 5 the fifth and 8 the octave; "-" holds.</param>
/// <param name="Comping">A digit picks that note of the chord, "x" strums them all.</param>
/// <param name="Drums">"k" is the kick, "s" the snare and "w" the wood block. The shaker never stops.</param>
internal sealed record Groove(string Bass, string Comping, string Drums);
