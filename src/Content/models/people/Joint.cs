namespace LarderLane.Content.Models.People;

/// <summary>
/// The animator channels of a figure. A joint's value is its angles: a negative pitch swings a limb forward, and a
/// positive roll swings it toward the figure's right.
/// </summary>
internal static class Joint
{
    /// <summary>How far the hips are from where they rest, in metres.</summary>
    public const int Shift = 0;

    public const int Hips = 1;
    public const int Waist = 2;
    public const int Neck = 3;
    public const int LeftShoulder = 4;
    public const int LeftElbow = 5;
    public const int RightShoulder = 6;
    public const int RightElbow = 7;
    public const int LeftHip = 8;
    public const int LeftKnee = 9;
    public const int LeftAnkle = 10;
    public const int RightHip = 11;
    public const int RightKnee = 12;
    public const int RightAnkle = 13;

    /// <summary>X shuts the eyes, and Y frowns.</summary>
    public const int Face = 14;

    /// <summary>How what the hands hold is tilted from upright.</summary>
    public const int Grip = 15;

    public static int[] LeftLeg => [LeftHip, LeftKnee, LeftAnkle];

    public static int[] RightLeg => [RightHip, RightKnee, RightAnkle];
}
