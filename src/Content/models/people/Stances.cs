/*
 * Defines the clips that move the whole figure, mostly as functions of t, which runs from 0 to 1
 * over a clip. Wave supplies the swaying. For the walk, Step says where a foot is relative to its
 * hip, and Leg turns that into hip, knee and ankle angles. The crouch gives Leg a fixed foot
 * instead. Bob is shared by the hips and the feet, so that they cancel out.
 */
namespace LarderLane.Content.Models.People;

/// <summary>The clips of the whole body: standing, walking and crouching.</summary>
internal static class Stances
{
    // The metres that two steps cover, and the share of that time for which a foot is on the ground.
    private const float Stride = 1.12f;
    /// <summary>
    /// Above one half, so both feet are down for a moment at each change of step.
    /// </summary>
    private const float Planted = 0.54f;

    /// <summary>
    /// Waves take whole multiples of t, so the end meets the start. The hips' roll runs against the
    /// sideways shift, which keeps the feet nearly still.
    /// </summary>
    public static Clip Idle { get; } = new(9,
    [
        new(Joint.Shift, t => new(0.014f * Wave(t), 0.002f * Wave(3 * t), 0)),
        new(Joint.Waist, t => new(1.2f * Wave(3 * t), 2 * Wave(t + 0.2f), 1.5f * Wave(t))),
        new(Joint.Neck, (0.1f, default), (0.18f, new(2, 20, -2)), (0.32f, new(2, 22, -2)), (0.4f, default),
            (0.66f, new(2, 0, 2)), (0.74f, new(-2, -18, 2)), (0.86f, new(0, -16, 2)), (0.95f, default)),
        new(Joint.LeftShoulder, t => new(2 + 2 * Wave(3 * t), 0, -11)),
        new(Joint.RightShoulder, t => new(2 + 2 * Wave(3 * t + 0.1f), 0, 11)),
        new(Joint.LeftElbow, _ => new(-14, 0, 3)),
        new(Joint.RightElbow, _ => new(-14, 0, -3)),
        new(Joint.LeftHip, t => new(0, -7, -1.5f - 1.2f * Wave(t))),
        new(Joint.RightHip, t => new(0, 7, 1.5f - 1.2f * Wave(t))),
    ]);

    /// <summary>
    /// X is 1 for 0.04 of the clip, about 0.15 of its length of 3.7, and that is over the 0.5 at
    /// which the eyes shut.
    /// </summary>
    public static Clip Blink { get; } =
        new(3.7f, new Track(Joint.Face, t => new(t is > 0.5f and < 0.54f ? 1 : 0, 0, 0)));

    /// <summary>Two steps, from the left heel's landing. A planted foot stays where it is on the floor.</summary>
    public static Clip Walk { get; } = new(Stride,
    [
        new(Joint.Shift, t => new(-0.012f * Wave(t), Bob(t), 0)),
        new(Joint.Hips, t => new(0, 5 * Wave(t + 0.25f), 0)),
        new(Joint.Waist, t => new(3 + Wave(2 * t), -11 * Wave(t + 0.25f), 1.5f * Wave(t))),
        new(Joint.Neck, t => new(-2 + 1.5f * Wave(2 * t - 0.15f), 5 * Wave(t + 0.25f), -Wave(t))),
        new(Joint.LeftShoulder, t => new(2 + 26 * Wave(t + 0.23f), 0, -12)),
        new(Joint.RightShoulder, t => new(2 - 26 * Wave(t + 0.23f), 0, 12)),
        new(Joint.LeftElbow, t => new(-26 + 14 * Wave(t + 0.15f), 0, 0)),
        new(Joint.RightElbow, t => new(-26 - 14 * Wave(t + 0.15f), 0, 0)),
        new(Joint.Grip, t => new(6 * Wave(t + 0.1f), 0, 0)),
        .. Leg(Joint.LeftLeg, t => Step(t)),
        .. Leg(Joint.RightLeg, t => Step((t + 0.5f) % 1)),
    ]);

    /// <summary>
    /// The hips go 0.34 down and 0.16 back, and the feet are placed as far up and ahead of them, so
    /// they stay on their spot.
    /// </summary>
    public static Clip Crouch { get; } = new(1,
    [
        new(Joint.Shift, _ => new(0, -0.34f, -0.16f)),
        new(Joint.Waist, _ => new(24, 0, 0)),
        new(Joint.LeftShoulder, _ => new(-38, -20, -22)),
        new(Joint.LeftElbow, _ => new(-78, 0, 0)),
        .. Leg(Joint.LeftLeg, _ => (0.16f, 0.34f, 0), splay: -16),
        .. Leg(Joint.RightLeg, _ => (0.16f, 0.34f, 0), splay: 16),
    ]);

    private static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// Repeats every half cycle, so the right leg, half a cycle on, takes off the same bob as the
    /// left.
    /// </summary>
    private static float Bob(float t) => -0.02f - 0.016f * Wave(2 * t + 0.2f);

    private static (float Ahead, float Raised, float Tilt) Step(float t)
    {
        // Half of what the body covers while a foot is down: 1.12 * 0.54 / 2 = 0.3024.
        const float Reach = Stride * Planted / 2;
        float swing = MathF.Max(t - Planted, 0) / (1 - Planted);
        // A planted foot moves back at the body's own speed, from 0.3024 to -0.3024, and so stands
        // still on the floor. The swing then eases it forward again.
        float ahead = t < Planted ? Reach - Stride * t : float.Lerp(-Reach, Reach, Ease.InOut(swing));
        float tilt = new Curve((0, -16), (0.1f, 0), (0.34f, 0), (0.6f, 38), (0.85f, 0), (1, -16)).Evaluate(t);

        // A foot that tips forward stands on its toes.
        float lift = 0.04f * float.SinPi(swing) + MathF.Max(tilt * 0.0024f, tilt * -0.001f);
        // Taking off the bob undoes the hips' drop, so the foot keeps its height above the floor.
        return (ahead, lift - Bob(t), tilt);
    }

    /// <summary>The hip, knee and ankle that bring a foot ahead of the hip and up toward it.</summary>
    private static Track[] Leg(int[] joints, Func<float, (float Ahead, float Raised, float Tilt)> foot, float splay = 0)
    {
        // Runs once for each of the three tracks, so foot must depend on t alone.
        Vector3 Pitches(float t)
        {
            const float Length = Anatomy.Thigh + Anatomy.Shin;
            var (ahead, raised, tilt) = foot(t);
            float line = -float.RadiansToDegrees(MathF.Atan2(ahead, Length - raised));
            float bend = float.RadiansToDegrees(MathF.Acos(MathF.Min(float.Hypot(ahead, Length - raised) / Length, 1)));
            // The nearer the foot, the more the knee bends. The limit of 1 keeps the leg straight
            // when the foot is out of reach, where Acos would give NaN.
            return new(line - bend, 2 * bend, tilt - line - bend);
        }

        Track Bend(int joint, Func<Vector3, float> pitch, float yaw = 0) =>
            new(joints[joint], t => new(pitch(Pitches(t)), yaw, 0));
        // The three pitches add up to the tilt, since line and bend cancel, so the shoe keeps its
        // angle to the floor. Joints must come as hip, knee, ankle.
        return [Bend(0, hip => hip.X, splay), Bend(1, knee => knee.Y), Bend(2, ankle => ankle.Z)];
    }
}
