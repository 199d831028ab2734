namespace LarderLane.Engine.Ui;

/// <summary>Tweens of a widget, each from the state that it has now. They die with the widget's canvas.</summary>
public static class WidgetTweens
{
    public static void KillTweens(this Widget widget) => Tween.KillAll(widget);

    public static Tween FadeTo(this Widget widget, float alpha, float seconds)
    {
        float from = widget.Alpha;
        return Run(widget, seconds, t => widget.Alpha = float.Lerp(from, alpha, t));
    }

    /// <summary>Moves its <see cref="Widget.Offset"/>, Y down.</summary>
    public static Tween MoveTo(this Widget widget, Vector2 offset, float seconds)
    {
        var from = widget.Offset;
        return Run(widget, seconds, t => widget.Offset = Vector2.Lerp(from, offset, t));
    }

    public static Tween ScaleTo(this Widget widget, float scale, float seconds)
    {
        float from = widget.Scale;
        return Run(widget, seconds, t => widget.Scale = float.Lerp(from, scale, t));
    }

    /// <summary>Swells by the amount and comes back.</summary>
    public static Tween PunchScale(this Widget widget, float amount, float seconds)
    {
        float from = widget.Scale;
        return Run(widget, seconds, t => widget.Scale = from + amount * Ease.Hump(t)).Eased(Ease.Linear);
    }

    /// <summary>Calls back after a while, unless the widget's tweens are killed first.</summary>
    public static Tween After(this Widget widget, float seconds, Action action) =>
        Run(widget, seconds, static _ => { }).OnComplete(action);

    private static Tween Run(Widget widget, float seconds, Action<float> apply) =>
        Tween.Run(widget.Canvas?.Node, widget, seconds, apply);
}
