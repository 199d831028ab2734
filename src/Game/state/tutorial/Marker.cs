namespace LarderLane.Game.State.Tutorial;

/// <summary>A pin over the thing to use, or an arrow at the screen's edge while that thing is out of view.</summary>
/// <remarks>Both widgets are laid out in the middle of the screen, and moved from there.</remarks>
public sealed class Marker
{
    private const float BobHeight = 12;
    private const float BobRate = 5;
    private const float AimedRadius = 90;
    private const float AimedAlpha = 0.4f;

    public required Widget m_Pin { get; init; }

    /// <summary>How far the pin's middle floats above its target.</summary>
    public required float m_PinLift { get; init; }

    public required Widget m_Pointer { get; init; }

    /// <summary>Points right when it is not turned.</summary>
    public required Image m_Arrow { get; init; }

    /// <summary>The distance that the pointer keeps from the screen's edges.</summary>
    public required Vector2 m_EdgeMargin { get; init; }

    public void Follow(Advice? advice)
    {
        var window = Runtime.Current.Platform.WindowSize;
        Vector3? seen = advice?.Widget is { IsShowing: true } widget ? new(widget.WindowPoint(new(0.5f, 0.3f)), 1)
            : advice?.Point is { } point ? Stage.Current.View.ToPixel(point, window)
            : null;
        m_Pin.Visible = m_Pointer.Visible = false;
        if (seen is not { } pixel)
            return;

        var half = window / 2 / ScreenCanvas.PixelsPerUnit;
        var offset = pixel.AsVector2() / ScreenCanvas.PixelsPerUnit - half;
        if (pixel.Z > 0 && Vector2.LessThanAll(Vector2.Abs(offset), half))
            ShowPin(offset, aimedAt: advice?.Widget is null && offset.Length() < AimedRadius);
        else
            ShowPointer(pixel.Z > 0 ? offset : new(MathF.CopySign(1, offset.X), 0), half - m_EdgeMargin);
    }

    private void ShowPin(Vector2 offset, bool aimedAt)
    {
        // Once the player has found the thing, the pin must hide neither it nor the aim dot.
        m_Pin.Alpha = aimedAt ? AimedAlpha : 1;
        m_Pin.Visible = true;
        m_Pin.Offset = offset - Vector2.UnitY * (m_PinLift + BobHeight * MathF.Abs(MathF.Sin(Time.Now * BobRate)));
    }

    private void ShowPointer(Vector2 direction, Vector2 reach)
    {
        var beyond = Vector2.Abs(direction) / reach;
        m_Pointer.Visible = true;
        m_Pointer.Offset = direction / MathF.Max(beyond.X, beyond.Y);
        m_Arrow.Rotation = MathF.Round(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
    }
}
