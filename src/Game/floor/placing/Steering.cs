namespace LarderLane.Game.Floor.Placing;

/// <summary>How a hologram follows the player's aim and turns, once in every frame.</summary>
internal static class Steering
{
    public static void Approach(this Node node, Vector3 target, float fraction) =>
        node.Position = Vector3.Lerp(node.Position, target, Math.Clamp(fraction, 0, 1));

    public static void TurnOneDegree(this Node node, bool clockwise) =>
        node.LocalEulerAngles += Vector3.UnitY * (clockwise ? 1 : -1);

    public static void RoundYaw(this Node node)
    {
        var angles = node.LocalEulerAngles;
        node.LocalEulerAngles = angles with { Y = MathF.Round(angles.Y) };
    }
}
