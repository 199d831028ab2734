/*
 * Defines the arm, trunk, head and face movements for shopping, serving and restocking. Each clip
 * is a length and a set of tracks, one per joint, whose keys run from 0 to 1 of that length and
 * hold angles in degrees. No track here touches the hips, legs or shift, so those stay with the
 * stance underneath. Hold, BothArms and Reach build the tracks that several clips have in common.
 */
namespace LarderLane.Content.Models.People;

/// <summary>The clips of the upper body, which play over a stance.</summary>
internal static class Gestures
{
    /// <summary>
    /// Only the left arm is held, which leaves the right one free to swing with the walk.
    /// </summary>
    public static Clip CarryBag { get; } = new(1,
        Hold(Joint.LeftShoulder, new(0, 0, -19)), Hold(Joint.LeftElbow, new(-16, 0, 0)));

    public static Clip CarryBox { get; } = new(1,
    [
        Hold(Joint.Waist, new(-4, 0, 0)),
        Hold(Joint.Neck, new(5, 0, 0)),
        .. BothArms(new(-28, 4, 4), new(-48, 0, 0)),
    ]);

    /// <summary>The right hand goes back and forth between the box and the shelf.</summary>
    public static Clip Shelve { get; } = new(0.6f,
        new(Joint.Waist, (0, new(0, -2, 0)), (0.5f, new(5, -8, 0)), (1, new(0, -2, 0))),
        new(Joint.Neck, (0, new(16, 0, 0)), (0.5f, new(4, 6, 0)), (1, new(16, 0, 0))),
        new(Joint.RightShoulder, (0, new(-52, -20, 0)), (0.5f, new(-92, 2, 0)), (1, new(-52, -20, 0))),
        new(Joint.RightElbow, (0, new(-62, 0, 0)), (0.5f, new(-12, 0, 0)), (1, new(-62, 0, 0))));

    /// <summary>
    /// The trunk's lean adds to the arm and the gaze. High gives an arm at -128 + 4 = -124, above
    /// level, and a head at -16, looking up. Middle gives -74 and 16, and low gives -46 and 24,
    /// both looking down.
    /// </summary>
    public static Clip ReachHigh { get; } = Reach(shoulder: -128, lean: 4, gaze: -20);
    public static Clip ReachMiddle { get; } = Reach(shoulder: -88, lean: 14, gaze: 2);
    public static Clip ReachLow { get; } = Reach(shoulder: -84, lean: 38, gaze: -14);

    /// <summary>A look at the price, a start, and a firm no with hands on hips.</summary>
    public static Clip ShakeHead { get; } = new(1.8f,
    [
        new(Joint.Waist, (0.12f, new(12, 0, 0)), (0.28f, new(-7, 0, 0)), (1, new(-3, 0, 0))),
        new(Joint.Neck, t => new(5, t < 0.25f ? 0 : 30 * float.SinPi((t - 0.25f) * 8) * (1.2f - t * 0.6f), 0)),
        Hold(Joint.Face, Vector3.UnitY),
        Hold(Joint.RightShoulder, new(14, 0, 42)),
        Hold(Joint.RightElbow, new(-20, 0, -88)),
    ]);

    /// <summary>Left and right along the shelf, with a hand at the chin.</summary>
    public static Clip LookAround { get; } = new(2.7f,
        new(Joint.Waist, (0.2f, new(7, -16, 0)), (0.4f, new(7, -16, 0)), (0.62f, new(7, 16, 0)),
            (0.85f, new(7, 16, 0)), (1, default)),
        new(Joint.Neck, (0, default), (0.16f, new(4, -30, 5)), (0.38f, new(14, -24, 5)), (0.56f, new(-8, 30, -5)),
            (0.82f, new(10, 24, -5)), (1, default)),
        Hold(Joint.RightShoulder, new(-48, -42, 0)),
        Hold(Joint.RightElbow, new(-112, 0, 0)));

    /// <summary>
    /// The shoulder drifts by three degrees and returns to its first key, so the clip can repeat
    /// without a jump.
    /// </summary>
    public static Clip HoldOutPayment { get; } = new(2.4f,
        Hold(Joint.Waist, new(7, -10, 0)),
        Hold(Joint.Neck, new(-5, 10, 4)),
        new(Joint.RightShoulder, (0, new(-66, 0, 0)), (0.5f, new(-69, 0, 0)), (1, new(-66, 0, 0))),
        Hold(Joint.RightElbow, new(-32, 0, 0)));

    public static Clip AtTheCounter { get; } = new(1, BothArms(new(-14, -10, 6), new(-66, 0, 0)));

    /// <summary>
    /// Trunk and shoulder turn the same way, so their yaws add up: the arm sweeps from 14 + 18 = 32
    /// to -14 - 32 = -46 degrees.
    /// </summary>
    public static Clip Scan { get; } = new(0.55f,
        new(Joint.Waist, (0.2f, new(9, 14, 0)), (0.8f, new(9, -14, 0))),
        Hold(Joint.Neck, new(16, 0, 0)),
        new(Joint.RightShoulder, (0.2f, new(-52, 18, 0)), (0.8f, new(-44, -32, 0))),
        new(Joint.RightElbow, (0.2f, new(-26, 0, 0)), (0.8f, new(-48, 0, 0))));

    /// <summary>
    /// The arm is out at 0.25 and the head turns just after it, at 0.3. By 0.7 the elbow has folded
    /// from -16 to -58, which draws the hand back in.
    /// </summary>
    public static Clip TakePayment { get; } = new(1,
        new(Joint.Waist, (0.25f, new(10, -10, 0)), (0.7f, new(5, 0, 0))),
        new(Joint.Neck, (0.3f, new(-6, 8, 0)), (0.6f, new(18, 0, 0)), (1, default)),
        new(Joint.RightShoulder, (0.25f, new(-80, 0, 0)), (0.7f, new(-22, -14, 0))),
        new(Joint.RightElbow, (0.25f, new(-16, 0, 0)), (0.7f, new(-58, 0, 0))));

    /// <summary>
    /// The same value at every moment, so the length of a clip made only of these doesn't show.
    /// </summary>
    private static Track Hold(int joint, Vector3 value) => new(joint, _ => value);

    /// <summary>The right arm's angles, and their mirror image on the left.</summary>
    private static Track[] BothArms(Vector3 shoulder, Vector3 elbow)
    {
        // Pitch is the same on both sides, while yaw and roll change sign: (-28, 4, 4) on the
        // right becomes (-28, -4, -4) on the left.
        var mirror = new Vector3(1, -1, -1);
        return
        [
            Hold(Joint.RightShoulder, shoulder), Hold(Joint.LeftShoulder, shoulder * mirror),
            Hold(Joint.RightElbow, elbow), Hold(Joint.LeftElbow, elbow * mirror),
        ];
    }

    /// <summary>The right hand takes something from a shelf and drops it into the bag in the left.</summary>
    private static Clip Reach(float shoulder, float lean, float gaze)
    {
        // Starts and ends at the bag, and rests at the shelf from 0.36 to 0.5 so that the grab can
        // be seen.
        Track Keys(int joint, Vector3 atShelf, Vector3 atBag) =>
            new(joint, (0, atBag), (0.36f, atShelf), (0.5f, atShelf), (0.88f, atBag));

        // Subtracting the lean from the shoulders swings the arms forward again as the trunk tips.
        // For the low shelf, with a lean of 38, the left shoulder is held at -8 - 38 = -46.
        return new Clip(1.1f,
            Keys(Joint.Waist, new(lean, -12, 0), new(lean * 0.7f, -14, 0)),
            Keys(Joint.Neck, new(gaze, 10, 0), new(14, -8, 0)),
            Keys(Joint.RightShoulder, new(shoulder, 8, 0), new(-12 - lean, -46, 0)),
            Keys(Joint.RightElbow, new(-10, 0, 0), new(-48, 0, 0)),
            Hold(Joint.LeftShoulder, new(-8 - lean, 30, -6)),
            Hold(Joint.LeftElbow, new(-74, 0, 0)))
        {
            // Tied to the keys above: the item is held when the hand gets to the shelf at 0.36,
            // and let go at 0.92, once the hand is back at the bag at 0.88. Move them together.
            Events = [(0.36f, "HoldItem"), (0.92f, "ReleaseItem"), (1, "AnimationFinished")],
        };
    }
}
