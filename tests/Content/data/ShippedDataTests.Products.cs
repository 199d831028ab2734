/*
 * Checks that the figures of the shipped goods agree with one another: box and slot capacities,
 * room for the units, the cost of the first stock, and the size of the meshes. CheckFit does the
 * geometry for both the box and the slot, from a grid layout and the space it has to fill.
 */
using LarderLane.Content.Data;
using LarderLane.Game.State.Records;

namespace LarderLane.Tests.Content.Data;

public sealed partial class ShippedDataTests
{
    /// <summary>
    /// The slack for rounding: CheckFit widens the room by it on each side and takes it off a
    /// unit's size, so shapes that just touch still pass.
    /// </summary>
    private const float Tolerance = 0.002f;

    [Fact]
    public void A_box_holds_exactly_its_capacity_and_units_fit_in_it_and_on_their_slots()
    {
        foreach (var (product, unit) in Catalogue.Goods)
        {
            var (box, slot) = (product.GridLayoutInBox, product.GridLayoutInStorage);
            Check(box.productCount == product.ProductAmountOnPurchase, $"{Name(product)} does not fill its box");
            Check(slot.productCount >= box.productCount, $"A box of {Name(product)} is too much for one slot");
            CheckFit(unit, box, Measures.Inside(box.boxSize), $"{Name(product)} in its box");
            CheckFit(unit, slot, Measures.Slot(product.ProductDisplayType), $"{Name(product)} on its slot");
        }
    }

    [Fact]
    public void A_new_store_can_afford_its_first_stock_and_shelve_it()
    {
        foreach (var product in Registry.m_ProductLicenses[0].Products)
        {
            float box = product.BasePrice * product.ProductAmountOnPurchase;
            // A base price of 1.5 and 8 units to the box cost 12, which is within the range.
            Check(box is >= 8 and <= 16, $"A box of {Name(product)} costs {box}");
            Check(product.ProductDisplayType == DisplayType.SHELF, $"{Name(product)} needs more than a shelf");
        }
    }

    [Fact]
    public void Units_are_cheap_enough_to_draw_by_the_thousand()
    {
        foreach (var (product, unit) in Catalogue.Goods)
        {
            // Follows the links from each shape to a coarser one until the last.
            var farthest = unit;
            while (farthest.Far is { } coarser)
                farthest = coarser;
            // Three indices make a triangle, so the limits are 110 triangles near and 10 far. The
            // list patterns also demand exactly one mesh.
            Check(unit.Meshes is [{ Indices.Count: <= 3 * 110 }], $"{Name(product)} is not one small mesh");
            Check(farthest.Meshes is [{ Indices.Count: <= 3 * 10 }], $"{Name(product)} has no coarse far shape");
        }
    }

    private void CheckFit(Model unit, GridLayout3D.GridLayout layout, Vector3 space, string what)
    {
        var pose = Matrix4x4.CreateScale(layout.scaleMultiplier)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(layout.productAngles));
        // The space stands on height zero, so its centre is at half its height.
        var room = Bounds.Around(new(0, space.Y / 2, 0), space + new Vector3(2 * Tolerance));
        var places = Enumerable.Range(0, layout.productCount).Select(index => layout.GetPosition(index)).ToList();
        var shapes = places.Select(at => unit.Bounds.Transformed(pose * Matrix4x4.CreateTranslation(at)));
        Check(shapes.All(shape => room.Contains(shape.Min) && room.Contains(shape.Max)), $"{what} sticks out");

        // All units are turned alike, so two are apart when one of their own axes parts them.
        Matrix4x4.Invert(pose, out var toUnit);
        var least = unit.Bounds.Size - new Vector3(Tolerance);
        // The offset between two units is turned and scaled back into the unit's own axes, and
        // they collide only if it is too short on all three. At a width of 0.1 the limit is 0.098,
        // so a neighbour 0.1 away along that axis is clear. Skipping past the first index tests
        // each pair once.
        bool crowded = places.Index().Any(first => places.Skip(first.Index + 1).Any(other =>
            Vector3.LessThanAll(Vector3.Abs(Vector3.Transform(other - first.Item, toUnit)), least)));
        Check(!crowded, $"{what} runs into its neighbour");
    }
}
