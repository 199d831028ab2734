namespace LarderLane.Content.Screens;

/// <summary>What lies over what on the screen, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int Controls = 0;
    public const int Hud = 10;
    public const int Notices = 20;
    public const int Dialogs = 30;
    public const int Menus = 40;
    public const int Settings = 50;
    public const int Alerts = 60;
}
