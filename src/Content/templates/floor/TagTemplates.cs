/*
 * Makes the cards that show a slot's product and price. AddLabel and AddPriceTag both start from
 * AddCard, which sets up the hidden card with its outline and trigger, and then add their text
 * through AddText. Printed text is kept in a shared cache, so slots showing the same line at the
 * same width share one picture.
 */
using System.Collections.Concurrent;
using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Labels;

namespace LarderLane.Content.Templates.Floor;

/// <summary>The label and the price tag of a slot, on a rail that faces +Z. Both start hidden.</summary>
internal static class TagTemplates
{
    public const float Height = 0.08f;

    /// <summary>
    /// Displays put their cards at x = 0.11 and -0.11, so two cards of this width leave a gap of
    /// 0.02, and their wider triggers just meet.
    /// </summary>
    private const float Width = 0.2f;
    private const float Margin = 0.006f;
    private const float PixelsPerMetre = 800;
    private const float FontSize = 50;

    private static readonly Model s_WhiteCard = Card(Color.White);
    private static readonly Model s_YellowCard = Card(Color.Hex(0xFFD95C));

    // It only remembers answers that never change, so games on several threads can share it.
    private static readonly ConcurrentDictionary<(string Text, int Pixels), Picture> s_Prints = [];

    public static Label AddLabel(this Node rail, float x)
    {
        var card = AddCard(rail, "Label", x, s_WhiteCard);
        // The icon spans x = 0.017 to 0.091 and the count -0.094 to 0.014, so they stay apart on a
        // card that ends at 0.1.
        var icon = card.AddChild("Icon", new((Width - Height) / 2 - Margin, 0, 0.001f));
        return card.Add(new Label
        {
            m_ProductIconImage = icon.Add(new Decal { m_Size = new(Height - Margin) }),
            m_ProductCount = AddText(card, x: -Height / 2, Width - Height - Margin * 2),
            m_Collider = card.Get<Collider>()!,
        });
    }

    public static PriceTag AddPriceTag(this Node rail, float x)
    {
        var card = AddCard(rail, "Price tag", x, s_YellowCard);
        return card.Add(new PriceTag
        {
            m_PriceText = AddText(card, x: 0, Width - Margin * 2),
            m_Collider = card.Get<Collider>()!,
        });
    }

    private static Model Card(Color paper) => new ModelBuilder().Quad(new(Width, Height), default, paper).Build();

    private static Node AddCard(Node rail, string name, float x, Model model)
    {
        var card = rail.AddChild(name, new(x, 0, 0.003f));
        card.Layer = Layers.Control;
        card.Active = false;
        var paper = card.Add(new Renderer(model));
        card.Add(new Highlightable(paper));
        // The card also joins the outline of the slot above it, so that Highlightable must exist
        // before the card is added. Without one this step is skipped.
        rail.GetInParents<Highlightable>()?.AddOrRemoveRenderer([paper], add: true);

        // The collider is generous, and deep enough to stand out of the piece's own.
        card.AddTrigger(Bounds.Around(new(0, 0, 0.03f), new(Width + 0.02f, Height + 0.03f, 0.08f)));
        return card;
    }

    /// <summary>
    /// The width becomes part of the cache key: 0.188 for a price gives 150 pixels, 0.108 for a
    /// count gives 86.
    /// </summary>
    private static TextDecal AddText(Node card, float x, float width)
    {
        var node = card.AddChild("Text", new(x, 0, 0.001f));
        return node.Add(new TextDecal
        {
            m_Decal = node.Add(new Decal { m_Size = new(width, Height) }),
            m_Printer = text => s_Prints.GetOrAdd((text, (int)(width * PixelsPerMetre)), Print),
            m_FontSize = FontSize,
        });
    }

    /// <summary>
    /// Font size and colour are fixed, so the key leaves them out; if either came to vary, it would
    /// have to join the key.
    /// </summary>
    private static Picture Print((string Text, int Pixels) line)
    {
        const int Rows = (int)(Height * PixelsPerMetre);
        return new(line.Pixels, Rows, canvas => canvas.Write(
            line.Text, line.Pixels / 2f, Rows / 2f, FontSize, Palette.Ink.Darker(0.4f), maxWidth: line.Pixels));
    }
}
