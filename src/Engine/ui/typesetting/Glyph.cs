using SkiaSharp;

namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>A character's shape in one typeface, and its width at font size 1. Number 0 is the empty box.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Number, float Advance);
