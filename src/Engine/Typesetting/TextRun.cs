using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>Shaped glyphs of one face, colour and direction, with no place to break a line among them.</summary>
/// <param name="Color">Of its colour span; none outside one.</param>
/// <param name="StartsWord">Whether a line may break before it.</param>
internal sealed record TextRun(
    SKTypeface Face, Color? Color, ushort[] Glyphs, SKPoint[] Points, float Width, bool RightToLeft, bool StartsWord, bool IsSpace);
