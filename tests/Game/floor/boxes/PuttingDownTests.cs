/*
 * Puts a carried box down on the floor, in the delivery bay, beside a shelf, against a wall, at
 * the player's feet and onto a rack, and checks where it ends up. Spot turns each Place into a
 * standing point and an aim for the theory, which then compares three signs of success: the
 * placing mode's own verdict, whether the click worked, and whether the player's hands are free.
 * The rack needs no placing step, as one Use aimed at the slot is enough.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.Floor.Boxes;

/// <summary>
/// G, aim and click, as a player puts a carried box down in each kind of place: the click is offered where it works.
/// </summary>
public sealed class PuttingDownTests : IDisposable
{
    private readonly TestGame m_Game = EmptyStore();

    public void Dispose() => m_Game.Dispose();

    public enum Place { Floor, DeliveryBay, BesideShelf, Wall, Feet, BeforeTheFeet }

    [Theory]
    [InlineData(Place.Floor)]
    [InlineData(Place.DeliveryBay)]
    [InlineData(Place.BesideShelf)]
    [InlineData(Place.Wall)]
    [InlineData(Place.Feet)]
    [InlineData(Place.BeforeTheFeet)]
    public void A_box_goes_down_where_it_fits_and_stays_in_hand_against_a_wall_or_the_player(Place place)
    {
        var (stand, aim) = Spot(place);
        m_Game.Player.WalkTo(stand);
        var box = m_Game.PickUp(Staging.Box(Cereal));
        m_Game.Player.Press(ControlNames.Drop).LookAt(aim);
        m_Game.Seconds(0.6f);
        // Read before the click, because a successful click ends the placing that this verdict
        // belongs to.
        bool green = box.PlacingMode.AvailablePosition;
        bool offered = m_Game.PlaceAt(aim);
        m_Game.Seconds(1);

        bool fits = place is not (Place.Wall or Place.Feet or Place.BeforeTheFeet);
        // The three must agree: on the floor they are true, true, false, and at the wall false,
        // false, true. A verdict that differs from what the click does fails here.
        Assert.Equal((fits, fits, !fits), (green, offered, PlayerInteraction.Instance.InInteraction));
        if (fits)
            Assert.True(Vector3.Distance(box.Node.Position.Flat(), aim.Flat()) < 0.3f, $"{box.Node.Position}");
    }

    [Fact]
    public void A_box_goes_onto_a_rack_where_the_player_aims()
    {
        var rack = Staging.Place<Rack>("largeRack", new(7.65f, 0, 4.9f), -90);
        var slot = rack.RackSlots[^1];
        var box = m_Game.PickUp(Staging.Box(Cereal));

        m_Game.Player.Face(slot.Node, distance: 1.5f).Press(ControlNames.Use);
        m_Game.Seconds(1);

        Assert.False(PlayerInteraction.Instance.InInteraction);
        Assert.Equal(1, slot.Data.BoxCount);
        // A count of one would also be met by a box stored at the wrong place, so its distance
        // from the slot's centre is checked too.
        Assert.True(Vector3.Distance(box.Node.Position, ScriptedPlayer.CenterOf(slot.Node)) < 0.5f);
    }

    /// <summary>
    /// The shelf's points are in its own space and follow its position and turn. Feet aims at the
    /// very point stood on; the last arm, BeforeTheFeet, aims 0.35 ahead, which is still too close
    /// for a box.
    /// </summary>
    private static (Vector3 Stand, Vector3 Aim) Spot(Place place)
    {
        var shelf = DisplayManager.Instance.Pieces[0].Node;
        return place switch
        {
            Place.Floor => (new(3, 0, 2.6f), new(4.4f, 0, 4.2f)),
            Place.DeliveryBay => (ScriptedPlayer.BeforeTheBay, StorePlan.DeliveryPoint),
            Place.BesideShelf => (shelf.ToWorld(new(0, 0, 2)), shelf.ToWorld(new(0.3f, 0, 0.75f))),
            Place.Wall => (new(0.5f, 0, 1.5f), new(-1, 1.2f, 1.5f)),
            Place.Feet => (new(3, 0, 2.6f), new(3, 0, 2.6f)),
            _ => (new(3, 0, 2.6f), new(3, 0, 2.95f)),
        };
    }
}
