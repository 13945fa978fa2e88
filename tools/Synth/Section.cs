namespace Coilnest.Synth;

/// <summary>A verse or a bridge.</summary>
/// <param name="Chords">One name a bar.</param>
/// <param name="Melody">Eighth notes: "-" holds the note before, "." rests and "|" is a bar line.</param>
/// <param name="Lead">Plays the melody.</param>
/// <param name="Shadow">Softly doubles it an octave higher.</param>
internal sealed record Section(
    string Chords, string Melody, Groove Groove, Instrument Lead, Instrument? Shadow = null);
