using System.Runtime.CompilerServices;
using LarderLane.Game;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    /// <summary>The widget that a handle reaches, once it is showing; the handle may reach nothing meanwhile.</summary>
    public T Find<T>(Func<T?> handle, [CallerArgumentExpression(nameof(handle))] string what = "") where T : Widget
    {
        game.Until(() => handle() is { IsShowing: true }, 10, $"{what} to show");
        return handle()!;
    }

    /// <summary>The on-screen button that works a control, once it is showing.</summary>
    public TouchArea OnScreen(string control) => Find(
        () => Scene.Current.Root.GetAll<OnScreenButton>().FirstOrDefault(each => each.m_Name == control)?.m_Area,
        $"the on-screen {control}");

    public ScriptedPlayer Click(Func<Widget?> handle, [CallerArgumentExpression(nameof(handle))] string what = "") =>
        Click(Find(handle, what));

    /// <summary>Waits for a widget to show, scrolls to it, waits till it is uncovered, and clicks its middle.</summary>
    public ScriptedPlayer Click(Widget widget)
    {
        game.Until(() => widget.IsShowing, 10, $"{widget} to show");
        game.Until(() => !game.Runtime.Input.CapturePointer && IsSteady(widget), 5, $"the pointer to reach {widget}");
        if (widget.Parent?.FindInParents<ScrollView>() is { } list)
            game.Until(() => ScrollToward(widget, list), 10, $"{widget} to scroll into view");
        game.Until(() => IsUncovered(widget), 5, $"{widget} to be uncovered");
        game.Until(() => !Canvases.Current.IsStrayClick(widget.WindowCenter), 1, "the last click to be over");
        if ((widget as Button ?? widget.FindInParents<Button>()) is not { } button)
            return Click(widget.WindowCenter);

        bool heard = false;
        void Hear() => heard = true;
        button.Clicked += Hear;
        Click(widget.WindowCenter);
        button.Clicked -= Hear;
        return heard ? this : throw new MissedStepException($"a click on {widget}");
    }

    public ScriptedPlayer Click(Vector2 pixel)
    {
        Post(new(InputKind.PointerMove, Vector: pixel));
        Post(new(InputKind.PointerDown, Vector: pixel));
        Post(new(InputKind.PointerUp, Vector: pixel));
        game.Frames(2);
        return this;
    }

    /// <summary>Goes from the main menu into the saved game, or else into a new one.</summary>
    public void EnterStore()
    {
        Click(SaveManager.Instance.HasSave ? MainMenu.m_ContinueButton : MainMenu.m_NewGameButton);
        game.Until(() => Scene.Current.Name == SceneNames.MainScene);
    }

    private static bool IsUncovered(Widget widget) =>
        Canvases.At(widget.WindowCenter) is { } hit && (hit.IsWithin(widget) || hit == widget.FindInParents<Button>());

    // The view may still be gliding to a screen, or a window sliding open.
    private bool IsSteady(Widget widget)
    {
        var before = widget.WindowCenter;
        game.Frames();
        return Vector2.Distance(before, widget.WindowCenter) < 0.1f;
    }

    private bool ScrollToward(Widget widget, ScrollView list)
    {
        float y = widget.WindowCenter.Y;
        float top = list.WindowPoint(new(0.5f, 0.02f)).Y, bottom = list.WindowPoint(new(0.5f, 0.98f)).Y;
        if (y >= top && y <= bottom || IsUncovered(widget))
            return true;

        Post(new(InputKind.PointerMove, Vector: list.WindowCenter));
        Post(new(InputKind.Wheel, Vector: new(0, y < top ? 1 : -1)));
        return false;
    }
}
