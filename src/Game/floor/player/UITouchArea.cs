namespace LarderLane.Game.Floor.Player;

/// <summary>An invisible part of the screen that follows one finger, from where it lands until it is lifted.</summary>
public sealed class UITouchArea : Component, IUpdate
{
#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private PointerEvent? touchPos;
#pragma warning restore IDE1006

    public event Action<Vector2>? OnDown;

    /// <summary>In every frame while the finger is down.</summary>
    public event Action<Vector2>? OnPressed;

    public event Action<Vector2>? OnUp;

    public required TouchArea m_Area { get; init; }

    public bool Enabled
    {
        set
        {
            m_Area.TakesInput = value;
            if (!value)
                Release();
        }
    }

    public void Update()
    {
        if (touchPos is not { Position: var point })
            return;

        // A finger that slides under a button has left the area; one that slides over to the other area has not.
        if (Canvases.At(m_Area.WindowPoint(point / m_Area.Size)) is { } above && above.Parent != m_Area.Parent)
            Release();
        else
            OnPressed?.Invoke(point);
    }

    protected override void OnCreate()
    {
        m_Area.Pressed += finger =>
        {
            if (touchPos is not null)
                return;

            touchPos = finger;
            OnDown?.Invoke(finger.Position);
        };
        m_Area.Dragged += Follow;
        m_Area.Released += finger =>
        {
            Follow(finger);
            if (finger.Pointer == touchPos?.Pointer)
                Release();
        };
    }

    private void Follow(PointerEvent finger)
    {
        if (finger.Pointer == touchPos?.Pointer)
            touchPos = finger;
    }

    private void Release()
    {
        if (touchPos is not { Position: var point })
            return;

        touchPos = null;
        OnUp?.Invoke(point);
    }
}
