namespace LarderLane.Engine.Ui;

/// <summary>Where a tree of widgets is shown: over the picture, or on a screen in the world.</summary>
internal interface ICanvas
{
    Node Node { get; }
    bool IsRunning { get; }
    bool HearsInput { get; }

    /// <summary>Higher ones lie on top, and get input first.</summary>
    int Order { get; }

    Widget Root { get; }
    Vector2 LayoutSize { get; }

    Vector2 ToWindow(Vector2 point);

    /// <summary>The point of its plane that a window pixel shows, if there is one.</summary>
    Vector2? FromWindow(Vector2 pixel);
}
