namespace LarderLane.Game.Computer.Windows;

/// <summary>The window of one app.</summary>
public sealed class AppWindow : BaseWindow;
