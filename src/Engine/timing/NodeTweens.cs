/*
 * Each tween reads the node's present pose, then writes a blend from there to the goal. The node
 * is both owner and target, so a tween ends with the node's generation and KillTweens can find it.
 * Moves are jumps of height 0.
 */
namespace LarderLane.Engine.Timing;

/// <summary>Tweens of an object's pose, each from the pose that it has now.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Stops moves, turns and scalings alike, since they share the node as target; the node keeps
    /// the pose it has reached.
    /// </summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) => node.JumpTo(position, 0, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        node.JumpLocalTo(position, 0, seconds);

    /// <summary>Moves in one arc that rises by <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, float seconds)
    {
        // Copied outside the lambda; read inside it, the start would move along with the node.
        var from = node.Position;
        return Tween.Run(node, node, seconds, t => node.Position = Arc(from, position, height, t));
    }

    public static Tween JumpLocalTo(this Node node, Vector3 position, float height, float seconds)
    {
        var from = node.LocalPosition;
        return Tween.Run(node, node, seconds, t => node.LocalPosition = Arc(from, position, height, t));
    }

    public static Tween RotateTo(this Node node, Quaternion rotation, float seconds)
    {
        var from = node.Rotation;
        return Tween.Run(node, node, seconds, t => node.Rotation = Quaternion.Slerp(from, rotation, t));
    }

    public static Tween RotateLocalTo(this Node node, Quaternion rotation, float seconds)
    {
        var from = node.LocalRotation;
        return Tween.Run(node, node, seconds, t => node.LocalRotation = Quaternion.Slerp(from, rotation, t));
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds)
    {
        var from = node.LocalScale;
        return Tween.Run(node, node, seconds, t => node.LocalScale = Vector3.Lerp(from, scale, t));
    }

    /// <summary>Swells by the amount and comes back.</summary>
    public static Tween PunchScale(this Node node, Vector3 amount, float seconds)
    {
        var from = node.LocalScale;
        // Linear, because Hump already shapes the time: it peaks at half time, and Hump(1) = 0
        // restores the starting scale. Under Ease.Out the peak would come at about 0.29 of the
        // time.
        return Tween.Run(node, node, seconds, t => node.LocalScale = from + amount * Ease.Hump(t)).Eased(Ease.Linear);
    }

    /// <summary>
    /// From (0, 0, 0) to (4, 0, 0) with height 2, t = 0.5 gives (2, 2, 0). At t = 1 the rise is 0,
    /// so it lands on the goal.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Ease.Hump(t);
}
