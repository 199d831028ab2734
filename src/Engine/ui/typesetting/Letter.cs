namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>One character of a rich text, or a small picture in its place, with the style that it has there.</summary>
internal readonly record struct Letter(
    int Character, float Size, FontWeight Weight, Color? Color = null, int? Sprite = null);
