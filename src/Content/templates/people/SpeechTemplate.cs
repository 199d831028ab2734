/*
 * Builds a speech bubble as a small canvas in the world, with a balloon that wraps its text and a
 * tail below it. CustomerSpeech receives the text and the stack holding both shapes, so balloon
 * and tail are handled as one.
 */
using LarderLane.Content.Pictures;
using LarderLane.Content.Screens;
using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Templates.People;

/// <summary>A speech bubble, whose tail ends just over the speaker's head.</summary>
internal static class SpeechTemplate
{
    public const float FontSize = 44;

    private const float MetresPerUnit = 0.002f;

    /// <summary>
    /// In layout units; at 0.002 metres each, the canvas measures 1.24 by 0.48 metres.
    /// </summary>
    private static readonly Vector2 s_Layout = new(620, 240);
    private static readonly Color s_Outline = Palette.Ink.WithAlpha(0.55f);

    /// <summary>
    /// Only the two slanting sides are outlined, so the top stays open where it joins the balloon.
    /// </summary>
    private static readonly Picture s_Tail = new(48, 30, canvas => new Pen(canvas)
        .Fill("M4 0 V4 L24 28 L44 4 V0 Z", Theme.Paper).Line("M4 4 L24 28 L44 4", 3, s_Outline));

    public static Template<CustomerSpeech> Bubble { get; } = () =>
    {
        var node = new Node("Speech bubble");
        var text = Theme.Strong().Wrapping().Centered().InSize(FontSize);
        var balloon = new Stack
        {
            Background = Theme.Paper,
            Color = Palette.Ink,
            Border = s_Outline,
            BorderWidth = 3,
            CornerRadius = 36,
            Padding = (30, 14),
            MaxWidth = s_Layout.X - 4,
            MaxHeight = s_Layout.Y - s_Tail.Height,
            Children = [text],
        };
        // The balloon's bottom margin is 30 - 5 = 25, so the tail overlaps it by 5 units, enough
        // to cover its border of 3.
        var withTail = new Stack
        {
            Children =
            [
                balloon.At(Align.Center, Align.End, margin: (0, 0, 0, s_Tail.Height - 5)),
                new Image(s_Tail).At(Align.Center, Align.End),
            ],
        };
        // Raised by half its height, 0.24, so that the canvas's bottom edge, where the tail ends,
        // lies at the node's origin.
        node.AddChild("Face", new(0, s_Layout.Y * MetresPerUnit / 2, 0)).Add(new WorldCanvas
        {
            m_Size = s_Layout * MetresPerUnit,
            LayoutSize = s_Layout,
            Children = [withTail.At(Align.Center, Align.End)],
        });
        return node.Add(new CustomerSpeech
        {
            m_SpeechText = text,
            m_Balloon = withTail,
            m_MetresPerUnit = MetresPerUnit,
            m_Offset = new(0, 1.78f, 0),
            m_OrthoCamSmoothness = 0.3f,
            m_ScaleByDistance = new((1, 0.45f), (3, 1), (16, 4.4f)),
        });
    };
}
