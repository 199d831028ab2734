using LarderLane.Content.Models.Floor;
using LarderLane.Game;
using LarderLane.Game.Floor.Labels;

namespace LarderLane.Content.Templates.Floor;

/// <summary>The label and the price tag of a slot, on a rail that faces +Z. Both start hidden.</summary>
internal static class TagTemplates
{
    public const float Height = 0.08f;

    private const float Width = Height * TagPictures.Width / TagPictures.Height;

    public static Label AddLabel(this Node rail, float x)
    {
        var (count, collider) = AddCard(rail, "Label", x, TagPictures.Count);
        var icon = count.Node.AddChild("Icon", new((Width - Height) / 2 - 0.004f, 0, 0.002f));
        return count.Node.Add(new Label
        {
            m_ProductCount = count,
            m_ProductIconImage = icon.Add(new Decal { Size = new(Height * 0.92f) }),
            m_Collider = collider,
        });
    }

    public static PriceTag AddPriceTag(this Node rail, float x)
    {
        var (price, collider) = AddCard(rail, "Price tag", x, TagPictures.Price);
        return price.Node.Add(new PriceTag { m_PriceText = price, m_Collider = collider });
    }

    private static (TextDecal, Collider) AddCard(Node rail, string name, float x, Func<string, Picture> printer)
    {
        var card = rail.AddChild(name, new(x, 0, 0.003f));
        (card.Layer, card.Active) = (Layers.Control, false);
        var face = card.Add(new Decal { Size = new(Width, Height) });

        // The collider is generous, and deep enough to stand out of the piece's own.
        return (card.Add(new TextDecal { m_Decal = face, m_Printer = printer, FontSize = TagPictures.FontSize }),
            card.AddTrigger(Bounds.Around(new(0, 0, 0.03f), new(Width + 0.02f, Height + 0.03f, 0.08f))));
    }
}
