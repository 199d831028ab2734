/*
 * Checks that delivered boxes end up where the player can get at them and that starter boxes are
 * not handed out twice. Each test starts its own game, lets physics or a reload run, and then
 * looks at where the boxes are or how many there are.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Stock;

public sealed class DeliveryTests
{
    [Theory]
    [InlineData(20, 0)]
    [InlineData(12, 8)]
    [InlineData(0, 20)]
    public void A_full_cart_comes_to_rest_within_reach(int productBoxes, int furnitureBoxes)
    {
        using var game = EmptyStore();
        // A count of zero still puts a line into the cart, and that line must produce no box.
        static ItemQuantity Line(int id, int count) => new(id, price: 0) { FirstItemCount = count };

        DeliveryManager.Instance.Delivery(new CartData
        {
            ProductInCarts = [Line(Cereal, productBoxes)],
            FurnituresInCarts = [Line(2, furnitureBoxes)],
        });
        // Taken once, straight after the delivery, so all twenty boxes have to exist by then.
        var boxes = DeliveryManager.Instance.Node.GetAll<Parcel>();
        // An empty list would pass this wait at once; the count below rules that out.
        game.Until(() => boxes.TrueForAll(box => !box.Body.IsAwake), seconds: 30);

        Assert.Equal(productBoxes + furnitureBoxes, boxes.Count);
        Assert.All(boxes, box => Assert.InRange(box.Collider.Shape.Center.Y, 0, 2.5f));
        Assert.All(boxes, box => Assert.InRange(Vector3.Distance(box.Node.Position, StorePlan.DeliveryPoint), 0, 5));
        new Books().Check();
    }

    [Theory]
    [InlineData(-5)] // under the floor
    [InlineData(8)] // on the roof
    public void A_box_that_is_out_of_reach_comes_back_at_the_delivery_point(float height)
    {
        using var game = EmptyStore();
        var box = Staging.Box(Cereal, new(4, height, 4));

        game.Seconds(6);

        // Reads the position in the box's record, so the return must have reached the data and not
        // just the scene.
        Assert.True(Vector3.Distance(box.Data.Transform.Position, StorePlan.DeliveryPoint) < 0.3f);
    }

    [Fact]
    public void The_starter_boxes_come_once()
    {
        using var game = TestGame.InStore();
        int count = game.Boxes().Count;

        game.SaveAndReload();

        // Without this, a store with no starter boxes at all would pass the comparison.
        Assert.NotEqual(0, count);
        Assert.Equal(count, game.Boxes().Count);
    }
}
