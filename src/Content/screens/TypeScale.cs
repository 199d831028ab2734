namespace LarderLane.Content.Screens;

/// <summary>The font sizes of all screens, in layout units.</summary>
public static class TypeScale
{
    public const float Hero = 64;
    public const float Title = 44;
    public const float Heading = 34;
    public const float Body = 28;
    public const float Caption = 23;
}
