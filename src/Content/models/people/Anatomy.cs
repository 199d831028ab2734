namespace LarderLane.Content.Models.People;

/// <summary>The measures of every figure, in metres.</summary>
internal static class Anatomy
{
    public const float Thigh = 0.34f;
    public const float Shin = 0.34f;
    public const float AnkleHeight = 0.085f;
    public const float HipHeight = Thigh + Shin + AnkleHeight;
    public const float Waist = 0.07f;
    public const float Torso = 0.5f;
    public const float ShoulderHeight = 0.385f;
    public const float UpperArm = 0.25f;
    public const float Forearm = 0.21f;

    public static readonly Vector3 HeadRadii = new(0.168f, 0.178f, 0.162f);

    /// <summary>The middle of the head, from the neck.</summary>
    public static readonly Vector3 HeadCenter = new(0, 0.175f, 0.012f);
}
