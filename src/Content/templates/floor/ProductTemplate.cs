using LarderLane.Game;
using LarderLane.Game.Floor.Stock;

namespace LarderLane.Content.Templates.Floor;

/// <summary>One unit of a product. There are thousands, so it has no collider and no work of its own.</summary>
public static class ProductTemplate
{
    public static Template<Product> Of(Model model, Vector3 size) => () =>
    {
        var node = new Node("Product") { Layer = Layers.Product };
        return node.Add(new Product
        {
            m_Renderers = [node.Add(new Renderer(model))],
            m_AimBox = Bounds.Standing(Vector3.Max(size + new Vector3(0.02f), new(0.12f))),
        });
    };
}
