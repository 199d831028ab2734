/*
 * Orders 17 products and 3 pieces of furniture straight from the delivery manager, without cart or
 * payment, and pictures the boxes twice from one spot: in the air and at rest.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Tour;

/// <summary>A large order as it falls into the delivery bay, and as it lies there afterwards.</summary>
public sealed class DeliveryArea() : TourArea("delivery")
{
    public override void Visit(TourGuide tour)
    {
        DeliveryManager.Instance.Delivery(new CartData
        {
            ProductInCarts = [.. Catalogue.Products.Take(17).Select(product => new ItemQuantity(product.ID, price: 0))],
            FurnituresInCarts = [.. Catalogue.Furniture.Take(3).Select(piece => new ItemQuantity(piece.ID, price: 0))],
        });
        tour.LookFrom(StorePlan.DeliveryPoint + new Vector3(3, EyeHeight, -3), StorePlan.DeliveryPoint + Vector3.UnitY);
        tour.Seconds(0.7f);
        // One box for each of the 17 products is enough to pass; the furniture need not count.
        tour.Expect("the order delivered", () => tour.Root.GetAll<Box>().Count(box => box.IsRunning) >= 17);
        tour.Shot("falling");
        tour.Seconds(6);
        tour.Shot("at-rest");
    }
}
