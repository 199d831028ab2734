using LarderLane.Game.Shell.Hud;

namespace LarderLane.Tests.Support;

/// <summary>A game that is nothing but widgets.</summary>
public static class TestScreen
{
    public static TestGame Of(params Widget[] widgets) =>
        TestGame.With(root => root.Add(new ScreenCanvas { Children = widgets }));

    /// <summary>What a player reads in those of these texts that are showing.</summary>
    public static IEnumerable<string> Read(params Text[] texts) =>
        texts.Where(text => text.IsShowing).Select(text => text.PlainValue);

    /// <summary>The bar that tells of the save file, in either scene.</summary>
    public static Text? SaveNotice => Scene.Find<UITipBar>()?.m_TipTxt;

    public static void Point(this TestGame game, InputKind kind, Vector2 pixel, int pointer = InputEvent.Mouse)
    {
        game.Runtime.Input.Post(new InputEvent(kind, Vector: pixel, Pointer: pointer));
        game.Frames();
    }
}
