namespace LarderLane.Game.Shell.Hud;

/// <summary>Tells a button's single clicks from its double clicks. The first half of a double is a single.</summary>
public sealed class ButtonHandler
{
    public Action? m_OnClick { get; init; }
    public Action? m_OnDoubleClick { get; init; }

    public void Watch(Button button) => button.Clicked += () => OnPointerClick(button.ClickCount);

    public void OnPointerClick(int clickCount) =>
        (clickCount switch { 1 => m_OnClick, 2 => m_OnDoubleClick, _ => null })?.Invoke();
}
