namespace LarderLane.Engine.Ui;

/// <summary>Adjusts a ready-made widget in the middle of a layout.</summary>
public static class WidgetSetup
{
    extension<T>(T widget) where T : Widget
    {
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        public T Named(string name) => widget.With(each => each.Name = name);

        public T Hidden() => widget.With(each => each.Visible = false);

        public T Growing(float share = 1) => widget.With(each => each.Grow = share);

        public T Colored(Color color) => widget.With(each => each.Color = color);

        public T Sized(float? width = null, float? height = null) =>
            widget.With(each => (each.Width, each.Height) = (width ?? each.Width, height ?? each.Height));

        /// <summary>Pins it to a side, a corner or the middle of its parent.</summary>
        public T At(Align x, Align y, Edges margin = default) =>
            widget.With(each => (each.AlignX, each.AlignY, each.Margin) = (x, y, margin));

        /// <summary>Hands it out, for the component that will work it.</summary>
        public T As(out T kept) => kept = widget;
    }
}
