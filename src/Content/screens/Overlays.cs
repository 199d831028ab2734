using LarderLane.Content.Screens.Hud;

namespace LarderLane.Content.Screens;

/// <summary>Everything that lies over the picture of the store.</summary>
public static class Overlays
{
    public static void Add(Node root)
    {
        ReadOuts.Add(root);
        Banners.Add(root);
        SideNotices.Add(root);
        Banners.AddSaveNotices(root);
    }
}
