/*
 * Lets a tree of widgets be written as one expression. Each method sets properties and returns the
 * same widget in its own type, so calls chain, mostly through With, which runs its callback at
 * once. Layout and repainting are left to the property setters.
 */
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

        public T Hidden() => widget.With(each => each.Visible = false);

        public T Growing(float share = 1) => widget.With(each => each.Grow = share);

        public T Colored(Color color) => widget.With(each => each.Color = color);

        public T Filled(Color background) => widget.With(each => each.Background = background);

        public T Rounded(float radius) => widget.With(each => each.CornerRadius = radius);

        public T Shadowed(float spread) => widget.With(each => each.Shadow = spread);

        public T Padded(float all) => widget.With(each => each.Padding = all);

        public T Padded(float x, float y) => widget.With(each => each.Padding = (x, y));

        public T Padded(float left, float top, float right, float bottom) =>
            widget.With(each => each.Padding = (left, top, right, bottom));

        /// <inheritdoc cref="Widget.OwnQuad"/>
        public T OnOwnQuad() => widget.With(each => each.OwnQuad = true);

        // Null keeps the present value, so this cannot make a fixed size free again.
        public T Sized(float? width = null, float? height = null)
        {
            widget.Width = width ?? widget.Width;
            widget.Height = height ?? widget.Height;
            return widget;
        }

        // Null keeps the old minimum. A fixed Width or Height overrides it.
        public T AtLeast(float? width = null, float? height = null)
        {
            widget.MinWidth = width ?? widget.MinWidth;
            widget.MinHeight = height ?? widget.MinHeight;
            return widget;
        }

        // A larger MinWidth wins: between a minimum of 200 and a maximum of 150, the width is 200.
        public T AtMost(float width) => widget.With(each => each.MaxWidth = width);

        /// <summary>Pins it to a side, a corner or the middle of its parent.</summary>
        public T At(Align x, Align y, Edges margin = default)
        {
            // The margin is replaced even when none is passed. With End, a room of 200, a width of
            // 50 and margins of 10, the left edge lands at 10 + (180 - 50) = 140.
            widget.AlignX = x;
            widget.AlignY = y;
            widget.Margin = margin;
            return widget;
        }

        /// <summary>Hands it out, for the component that will work it.</summary>
        public T As(out T kept) => kept = widget;
    }

    /// <summary>
    /// Stands outside the block because it needs a Strip.
    /// </summary>
    public static T Spaced<T>(this T strip, float gap) where T : Strip => strip.With(each => each.Gap = gap);

    public static Text InSize(this Text text, float fontSize) => text.With(each => each.FontSize = fontSize);

    public static Text Centered(this Text text) => text.With(each => each.TextAlign = Align.Center);

    public static Text RightAligned(this Text text) => text.With(each => each.TextAlign = Align.End);

    public static Text Wrapping(this Text text) => text.With(each => each.Wrap = true);

    /// <summary>Lets keys click it: Enter for the default button, Escape for the way out.</summary>
    public static Button WithKeys(this Button button, params IReadOnlyList<Key> keys) =>
        button.With(each => each.Shortcuts = keys);

    /// <summary>
    /// Adds to the actions already there, whereas WithKeys replaces the keys.
    /// </summary>
    public static T Does<T>(this T button, Action action) where T : Button =>
        button.With(each => each.Clicked += action);
}
