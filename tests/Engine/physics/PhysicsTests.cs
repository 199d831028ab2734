/*
 * Checks how bodies, rays, triggers and characters behave by building a small scene, letting game
 * time pass and reading positions or hits. Each test starts from OnAFloor, whose floor has its top
 * at y = 0, and adds what it needs through Solid, LooseBox or a node of its own. Boxes are placed
 * by their centre, so the expected numbers are centres plus or minus half sizes.
 */
namespace LarderLane.Tests.Engine.Physics;

public class PhysicsTests
{
    [Fact]
    public void A_box_rests_on_a_table_and_falls_when_the_table_is_taken_away()
    {
        using var game = OnAFloor();
        var table = Solid(game, new(0, 0.5f, 0), Vector3.One);
        var box = LooseBox(game, new(0, 3, 0));

        // Waiting for sleep makes the second half a test of waking too: losing its support must
        // rouse a body that has stopped.
        game.Until(() => !box.IsAwake);
        // The table's top is at 0.5 + 0.5 = 1, and half of the 0.4 box makes 1.2. On the floor the
        // same half gives 0.2.
        Assert.Equal(1.2f, box.Node.Position.Y, 0.02f);

        table.Node.Active = false;
        game.Seconds(2);
        Assert.Equal(0.2f, box.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_box_that_was_carried_flies_from_where_it_is_let_go_and_stops_at_a_thin_wall()
    {
        using var game = OnAFloor();
        // The wall spans z from 2.95 to 3.05, so a box that got through it would end beyond the 3
        // allowed below.
        Solid(game, new(5, 2, 3), new(4, 4, 0.1f));
        var box = LooseBox(game, new(0, 0.2f, 0));
        box.IsKinematic = true;
        // The flight must start from here. Had the simulation kept the old place at x = 0, the
        // check on X would fail.
        box.Node.Position = new(5, 1.5f, 0);
        game.Seconds(1);

        box.IsKinematic = false;
        box.AddImpulse(new(0, 0, 20));
        game.Seconds(3);

        Assert.Equal(5, box.Node.Position.X, 0.5f);
        Assert.InRange(box.Node.Position.Z, 1, 3);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_on_its_layers()
    {
        using var game = OnAFloor();
        Solid(game, new(0, 1, 1), Vector3.One).Node.Layer = LayerMask.IgnoreRaycast;
        Solid(game, new(0, 1, 2), Vector3.One).Node.Layer = LayerMask.Of(5);
        var turned = Solid(game, new(0, 1, 5), new(4, 1, 1));
        turned.Node.Rotation = Rotations.Yaw(90);

        RayHit? Cast(float distance, LayerMask layers) =>
            PhysicsWorld.Current.Raycast(Vector3.UnitY, Vector3.UnitZ, distance, layers);

        // All still passes over the IgnoreRaycast solid, whose near face is at 0.5, and stops at
        // the one on layer 5, at 2 - 0.5 = 1.5.
        Assert.Equal(1.5f, Cast(10, LayerMask.All)!.Value.Distance, 0.001f);
        // The turn lays the 4 long side along z, so the near face is at 5 - 2 = 3; unturned it
        // would be at 4.5.
        Assert.Equal(3, Cast(10, LayerMask.Default)!.Value.Distance, 0.001f);
        Assert.Equal(-1, Cast(10, LayerMask.Default)!.Value.Normal.Z, 0.001f);
        Assert.Null(Cast(2.9f, LayerMask.Default));
    }

    [Fact]
    public void A_trigger_hears_what_it_reaches_into_but_not_the_floor_that_it_stands_on()
    {
        using var game = OnAFloor();
        var pillar = Solid(game, new(1.1f, 0.5f, 0), Vector3.One);
        var probe = game.Root.AddChild("Probe", new(0, 0.5f, 0));
        var heard = probe.Add(new Listener()).Touching;
        probe.Add(new Collider { m_Size = Vector3.One, IsTrigger = true });

        game.Frames(3);
        Assert.Empty(heard);

        // The pillar's face is at x = 0.6. Unturned, the probe reaches 0.5 and misses it; turned
        // by 45 degrees, its corner reaches about 0.707.
        probe.Rotation = Rotations.Yaw(45);
        game.Frames(3);
        Assert.Equal([pillar], heard);

        pillar.Node.Destroy();
        game.Frames(3);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_character_slides_along_a_wall_however_fast_it_goes()
    {
        using var game = OnAFloor();
        Solid(game, new(0, 2, 1), new(40, 4, 0.05f));
        var character = game.Root.AddChild("Walker").Add(new CharacterController { m_Radius = 0.3f, m_Height = 1.8f });

        // One move goes far past both the wall and the floor. The wall's near face is at 0.975,
        // and the radius of 0.3 leaves the centre at 0.675, while x keeps its full 3.
        character.Move(new(3, -1, 3));

        Assert.True(Vector3.Distance(new(3, 0, 0.675f), character.Node.Position) < 0.01f);
    }

    [Theory]
    [InlineData(1.2f, 0.6f, 0)] // a slab at chest height presses down
    [InlineData(1, 2, -0.25f)] // a cupboard presses toward the wall
    public void A_solid_set_down_over_a_character_presses_it_through_nothing(float y, float height, float z)
    {
        using var game = OnAFloor();
        Solid(game, new(0, 2, 0.32f), new(40, 4, 0.04f));
        Solid(game, new(0, y, z), new(3, height, 1.1f));
        var character = game.Root.AddChild("Walker").Add(new CharacterController { m_Radius = 0.3f, m_Height = 1.8f });

        // Ten frames of standing still leave time for the overlap to press on the character. The
        // other 50 then ask for 2.5 away from the wall, so one that is free ends well past z = -1.
        for (int frame = 0; frame < 60; frame++)
            character.Move(new(0, -0.02f, frame < 10 ? 0 : -0.05f));

        Assert.True(character.Node.Position is { Y: > -0.01f, Z: < -1 }, $"{character.Node.Position}");
    }

    private static TestGame OnAFloor() =>
        TestGame.With(root => root.AddChild("Floor").Add(Collider.Between(new(-20, -1, -20), new(20, 0, 20))));

    private static Collider Solid(TestGame game, Vector3 at, Vector3 size) =>
        game.Root.AddChild("Solid", at).Add(new Collider { m_Size = size });

    private static RigidBody LooseBox(TestGame game, Vector3 at)
    {
        var node = game.Root.AddChild("Box", at);
        var body = node.Add(new RigidBody());
        node.Add(new Collider { m_Size = new(0.4f) });
        game.Frames(3);
        return body;
    }

    /// <summary>
    /// Entering adds and leaving removes, so Touching holds what the trigger reaches now, and a
    /// collider that entered twice would show up twice.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener
    {
        public List<Collider> Touching { get; } = [];

        public void OnTriggerEnter(Collider other) => Touching.Add(other);

        public void OnTriggerExit(Collider other) => Touching.Remove(other);
    }
}
