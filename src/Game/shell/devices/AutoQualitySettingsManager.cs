namespace LarderLane.Game.Shell.Devices;

/// <summary>Lowers the resolution to the design size of the device's tier, in the shape of the display.</summary>
public sealed class AutoQualitySettingsManager : Singleton<AutoQualitySettingsManager>
{
#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private int scaleWidth;
    private int scaleHeight;

    public void setDesignContentScale(int designWidth, int designHeight)
#pragma warning restore IDE1006
    {
        var platform = Runtime.Current.Platform;
        if (scaleWidth == 0)
        {
            var (displayWidth, displayHeight) = ((int)platform.DisplaySize.X, (int)platform.DisplaySize.Y);
            if (designWidth * displayHeight < displayWidth * designHeight)
                designWidth = designHeight * displayWidth / displayHeight;
            else
                designHeight = designWidth * displayHeight / displayWidth;

            if (designWidth >= displayWidth)
                return;
            scaleWidth = designWidth;
            scaleHeight = designHeight;
        }

        // A width of the other parity always counts as a new resolution, so it is always applied.
        scaleWidth ^= 1;
        platform.SetResolution(scaleWidth, scaleHeight);
    }

    protected override void Start()
    {
        int screenWidth = (int)Runtime.Current.Platform.DisplaySize.X;
        var (width, height) = DeviceManager.Instance.HighEndModels ? (1920, 1080) : (1280, 720);
        setDesignContentScale(Math.Min(screenWidth, width), Math.Min(screenWidth, height));
    }
}
