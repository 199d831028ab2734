using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Checkouts;

namespace LarderLane.Game.State.Tutorial;

/// <summary>
/// A pin beside the thing to use, or an arrow at the screen's edge while that thing is out of view, or a frame around
/// the button to press. None of them lies over the thing itself, over the panels that the player reads, or
/// over the figures on a counter.
/// </summary>
/// <remarks>The widgets are laid out in the middle of the screen, and moved from there.</remarks>
public sealed class Marker
{
    public required Widget m_Pin { get; init; }

    /// <summary>Points down when it is not turned.</summary>
    public required Image m_PinArrow { get; init; }

    public required Widget m_Pointer { get; init; }

    /// <summary>Points right when it is not turned.</summary>
    public required Image m_Arrow { get; init; }

    /// <summary>Drawn around a button, since a pin beside it would lie over its neighbours.</summary>
    public required Widget m_Frame { get; init; }

    /// <summary>The distance that the pointer keeps from the screen's edges.</summary>
    public required Vector2 m_EdgeMargin { get; init; }

    /// <summary>What the player reads: the pin and the pointer stay off these while they show.</summary>
    public required IReadOnlyList<Widget> m_KeepClear { get; init; }

    /// <summary>How far the pin bobs away from the thing, and how fast; the frame pulses at the same rate.</summary>
    public required float m_BobHeight { get; init; }

    public required float m_BobRate { get; init; }

    /// <summary>The space between the pin or pointer and what it points past.</summary>
    public required float m_Gap { get; init; }

    /// <summary>Within this distance of the aim dot, the pin fades to the given alpha.</summary>
    public required float m_AimedRadius { get; init; }

    public required float m_AimedAlpha { get; init; }

    /// <summary>The frame pulses from this alpha up by the swing.</summary>
    public required float m_FrameLeastAlpha { get; init; }

    public required float m_FrameAlphaSwing { get; init; }

    /// <summary>How far the frame stands outside the button, besides its border.</summary>
    public required float m_FramePadding { get; init; }

    /// <summary>How many times the pin looks a half of itself farther out about the middle of the thing.</summary>
    private const int FartherRounds = 6;

    /// <summary>The sides that the pin may stand on, in the order tried, each with the turn of its arrow.</summary>
    private static readonly (Vector2 Way, float Turn)[] s_Sides =
        [(-Vector2.UnitY, 0), (Vector2.UnitY, 180), (-Vector2.UnitX, -90), (Vector2.UnitX, 90)];

    private static Vector2 Window => Runtime.Current.Platform.WindowSize;
    private static Vector2 Half => Window / 2 / ScreenCanvas.PixelsPerUnit;

    public void Follow(Advice? advice)
    {
        m_Pin.Visible = m_Pointer.Visible = m_Frame.Visible = false;
        if (advice?.Widget is { IsShowing: true } widget)
        {
            ShowFrame(widget);
            return;
        }

        if (advice?.Point is not { } point)
            return;

        var pixel = Stage.Current.View.ToPixel(point, Window);
        var offset = ToOffset(pixel.AsVector2());
        bool inView = pixel.Z > 0 && Vector2.LessThanAll(Vector2.Abs(offset), Half);
        if (!inView || !TryShowPin(advice.Doorway is null ? Extent(advice.Object!, offset) : (offset, offset), offset))
            ShowPointer(pixel.Z > 0 ? offset : new(MathF.CopySign(1, offset.X), 0), Half - m_EdgeMargin);
    }

    private static Vector2 ToOffset(Vector2 pixel) => pixel / ScreenCanvas.PixelsPerUnit - Half;

    private static Vector2 ToPixel(Vector2 offset) => (offset + Half) * ScreenCanvas.PixelsPerUnit;

    /// <summary>The part of the screen that the object is seen in, or just its point.</summary>
    /// <remarks>An aim box is often far larger than what it lets the player take, so the drawn object counts.</remarks>
    private static (Vector2 Min, Vector2 Max) Extent(Node target, Vector2 center)
    {
        (Vector2 Min, Vector2 Max)? extent = (center, center);
        var seen = target.Get<Highlightable>()
            ?? (target.Get<Collider>() is null ? target.GetInParents<Highlightable>() : null);
        if (seen?.RenderersToHighlight is { Count: > 0 } renderers)
        {
            for (int i = 0; i < renderers.Count; i++)
            {
                var (node, bounds) = (renderers[i].Node, renderers[i].Model.Bounds);
                for (int corner = 0; corner < 8; corner++)
                    extent = Include(extent, node.ToWorld(Vector3.Lerp(bounds.Min, bounds.Max, Corner(corner))));
            }
        }
        else if (target.Get<Collider>()?.Shape is { } box)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                var toCorner = box.HalfSize * (Corner(corner) * 2 - Vector3.One);
                extent = Include(extent, box.Center + box.Rotation.Rotate(toCorner));
            }
        }
        return extent ?? (center, center);
    }

    /// <summary>The corner of a unit box, from 0 to 7.</summary>
    private static Vector3 Corner(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2 & 1);

    /// <summary>Grows an extent by a point of the world. A point behind the eye leaves no extent to speak of.</summary>
    private static (Vector2 Min, Vector2 Max)? Include((Vector2 Min, Vector2 Max)? extent, Vector3 point)
    {
        var pixel = Stage.Current.View.ToPixel(point, Window);
        if (extent is not { } area || pixel.Z <= 0)
            return null;

        var offset = ToOffset(pixel.AsVector2());
        return (Vector2.Min(area.Min, offset), Vector2.Max(area.Max, offset));
    }

    /// <summary>Says whether the pin found room: what lies behind a panel is pointed at from outside it.</summary>
    private bool TryShowPin((Vector2 Min, Vector2 Max) target, Vector2 center)
    {
        float half = m_Pin.Size.X / 2;
        float lift = m_Gap + half + m_BobHeight * MathF.Abs(MathF.Sin(Time.Now * m_BobRate));

        // Above the thing, else below it, else beside it; where it fills the view, or all about it is to be read, as
        // near its middle as there is room.
        for (int round = 0; round <= FartherRounds; round++)
        {
            (Vector2 Min, Vector2 Max) around = round == 0 ? target : (center, center);
            float farther = round == 0 ? 0 : (round - 1) * half;
            foreach (var (way, turn) in s_Sides)
            {
                var spot = way.Y != 0
                    ? new Vector2(center.X, way.Y < 0 ? around.Min.Y - lift - farther : around.Max.Y + lift + farther)
                    : new Vector2(way.X < 0 ? around.Min.X - lift - farther : around.Max.X + lift + farther, center.Y);
                if (IsInTheWay(spot, half))
                    continue;

                // Once the player has found the thing, the pin must hide neither it nor the aim dot.
                m_Pin.Alpha = center.Length() < m_AimedRadius ? m_AimedAlpha : 1;
                m_Pin.Visible = true;
                m_Pin.Offset = spot;
                m_PinArrow.Rotation = turn;
                return true;
            }
        }
        return false;
    }

    private void ShowPointer(Vector2 direction, Vector2 reach)
    {
        var beyond = Vector2.Abs(direction) / reach;
        var spot = direction / MathF.Max(beyond.X, beyond.Y);
        bool onSide = beyond.X >= beyond.Y;
        float half = m_Pointer.Size.X / 2;
        for (int i = 0; i < m_KeepClear.Count; i++)
        {
            var widget = m_KeepClear[i];
            if (!widget.IsShowing || !Overlaps(AreaOf(widget), spot, half))
                continue;

            // Along the edge, past the panel: to the side of it that stays on the screen.
            var (min, max) = AreaOf(widget);
            if (onSide)
                spot.Y = max.Y + half + m_Gap < reach.Y ? max.Y + half + m_Gap : min.Y - half - m_Gap;
            else
                spot.X = max.X + half + m_Gap < reach.X ? max.X + half + m_Gap : min.X - half - m_Gap;
        }

        m_Pointer.Visible = true;
        m_Pointer.Offset = spot;
        m_Arrow.Rotation = MathF.Round(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
    }

    private void ShowFrame(Widget widget)
    {
        var (min, max) = AreaOf(widget);
        float pad = m_Frame.BorderWidth + m_FramePadding;
        m_Frame.Width = max.X - min.X + 2 * pad;
        m_Frame.Height = max.Y - min.Y + 2 * pad;
        m_Frame.Offset = (min + max) / 2;
        m_Frame.Alpha = m_FrameLeastAlpha + m_FrameAlphaSwing * MathF.Abs(MathF.Sin(Time.Now * m_BobRate));
        m_Frame.Visible = true;
    }

    private bool IsInTheWay(Vector2 spot, float half)
    {
        if (!Vector2.LessThanAll(Vector2.Abs(spot) + new Vector2(half), Half))
            return true;
        var corner = new Vector2(half);
        if (CheckoutManager.Instance.ShowsFiguresWithin(ToPixel(spot - corner), ToPixel(spot + corner)))
            return true;

        for (int i = 0; i < m_KeepClear.Count; i++)
        {
            if (m_KeepClear[i].IsShowing && Overlaps(AreaOf(m_KeepClear[i]), spot, half))
                return true;
        }
        return false;
    }

    private static bool Overlaps((Vector2 Min, Vector2 Max) area, Vector2 spot, float half) =>
        spot.X + half > area.Min.X && spot.X - half < area.Max.X
        && spot.Y + half > area.Min.Y && spot.Y - half < area.Max.Y;

    private static (Vector2 Min, Vector2 Max) AreaOf(Widget widget) =>
        (ToOffset(widget.WindowPoint(Vector2.Zero)), ToOffset(widget.WindowPoint(Vector2.One)));
}
