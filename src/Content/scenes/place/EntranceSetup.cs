/*
 * Builds what stands at the store's entrance under one node placed at the door, so positions here
 * are relative to the doorway. Add makes a sign for each side, the light switch and the sliding
 * doors. Signs and switch share AddControl, which makes a thing that can be aimed at and
 * highlighted. AddShowSign stands apart: it gives the backdrop a sign without any behaviour.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;
using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Street;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Sign;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The store's sliding doors, the sign beside them inside and out, and the light switch.</summary>
internal static class EntranceSetup
{
    private static readonly Vector2 s_FaceSize = new(0.64f, 0.32f);
    /// <summary>
    /// Relative to the door, just outside the wall. AddShowSign adds the door's position itself, as
    /// its sign hangs from the root, so both signs end up in the same place.
    /// </summary>
    private static readonly Vector3 s_StreetSign = new(1.53f, 1.55f, -StorePlan.WallThickness - 0.06f);
    private static readonly Vector3 s_RockerOff = new(-16, 0, 0);
    /// <summary>
    /// Holds an offset and not a final angle. The animator's callback adds it to s_RockerOff: a
    /// tilt of 0 leaves the rocker at -16, and the full 32 brings it to +16.
    /// </summary>
    private static readonly Clip s_RockerOn = new(1, new Track(0, _ => s_RockerOff * -2));

    public static void Add(Node root)
    {
        var entrance = root.AddChild("Entrance", StorePlan.Door);
        AddDoorSign(entrance, new(1.55f, 1.55f, 0.02f), yaw: 0);
        AddDoorSign(entrance, s_StreetSign, yaw: 180);
        AddLightSwitch(entrance, new(-1.45f, 1.35f, 0));
        AddDoors(entrance.AddChild("Doors", new(0, 0, -StorePlan.WallThickness / 2)));
    }

    /// <summary>A sign that says that the store is open, and does nothing.</summary>
    public static void AddShowSign(Node root) =>
        AddFace(root.AddFixed("Door Sign", FittingModels.SignBoard, StorePlan.Door + s_StreetSign, 180), open: true);

    private static Node AddFace(Node sign, bool open) =>
        sign.AddSign(open ? "open" : "closed", s_FaceSize, open ? Palette.SignGreen : Palette.Red, new(0, 0, 0.016f));

    /// <summary>
    /// Both leaves use one model, the left turned half round. They are loose nodes, apart from the
    /// collider that blocks the closed doorway.
    /// </summary>
    private static void AddDoors(Node doors) => doors.Add(new SlidingDoors
    {
        m_LeftLeaf = doors.AddLoose("Left", FittingModels.SlidingLeaf, yaw: 180),
        m_RightLeaf = doors.AddLoose("Right", FittingModels.SlidingLeaf),
        m_Shut = AddShutDoorway(doors),
        m_Sensor = Bounds.Around(default, new(4.4f, 1, 5.6f)),
        m_Travel = 0.93f,
        m_OpeningSeconds = 0.4f,
        m_ClosingSeconds = 1.4f,
    });

    // Aim, placing and paths go through the doorway as if the leaves were open.
    private static Collider AddShutDoorway(Node doors)
    {
        // It is solid, not a trigger, so it can hold a body back. Its layer lets the default aim
        // pass, and FootingOf in WalkingSetup maps that layer to free ground.
        var doorway = doors.AddChild("Shut");
        doorway.Layer = LayerMask.IgnoreRaycast;
        const float Half = StorePlan.DoorWidth / 2;
        return doorway.Add(Collider.Between(new(-Half, 0, -0.05f), new(Half, StorePlan.DoorHeight, 0.05f)));
    }

    private static void AddDoorSign(Node entrance, Vector3 at, float yaw)
    {
        var sign = AddControl(entrance, "Door Sign", FittingModels.SignBoard, at, yaw, reach: new(0.8f, 0.55f, 0.12f));
        sign.Add(new StoreStatusSign());
        // Both faces are made at the same spot on the board, so the animation is given the two of
        // them and only one should show at a time.
        sign.Add(new OpenCloseSignAnimation
        {
            m_OpenSign = AddFace(sign, open: true),
            m_CloseSign = AddFace(sign, open: false),
            m_DefaultScale = Vector3.One,
            m_PunchForce = 0.15f,
            m_PunchDuration = 0.15f,
            m_ScaleDuration = 0.12f,
        });
    }

    private static void AddLightSwitch(Node entrance, Vector3 at)
    {
        var plate = AddControl(entrance, "Light Switch", FittingModels.SwitchPlate, at, 0, new(0.36f, 0.42f, 0.14f));
        var rocker = plate.AddLoose("Rocker", FittingModels.SwitchRocker, new(0, 0, 0.022f));
        // The layer plays while LightSwitch.On holds, and fades over 0.06 seconds, so the rocker
        // tips over quickly instead of jumping.
        var flip = AnimatorLayer.While(LightSwitch.On, s_RockerOn) with { FadeSeconds = 0.06f };
        plate.Add(new LightSwitch
        {
            m_Anim = plate.Add(new Animator([flip], tilt => rocker.LocalEulerAngles = s_RockerOff + tilt)),
        });
    }

    /// <param name="reach">The box that the player aims at, which is kinder than the thing itself.</param>
    private static Node AddControl(Node entrance, string name, Model model, Vector3 at, float yaw, Vector3 reach)
    {
        var control = entrance.AddChild(name, at, new(0, yaw, 0));
        // This layer is in the player's interaction mask; on another, the control could not be
        // aimed at.
        control.Layer = Layers.Control;
        control.Add(new Highlightable(control.Add(new Renderer(model))));
        // A trigger, so the generous box does not get in the way of anyone walking by.
        control.Add(new Collider { m_Size = reach, IsTrigger = true });
        return control;
    }
}
