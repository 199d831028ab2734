/*
 * Matches the device's model and graphics chip names against fixed lists as the component is
 * created, and keeps the outcome in two flags. QualityLevel is worked out from those flags, so
 * they are set before it goes to the runtime.
 */
namespace LarderLane.Game.Shell.Devices;

/// <summary>Sorts the device into a tier by the names of its model and its graphics chip.</summary>
public sealed class DeviceManager : Singleton<DeviceManager>
{
    private static readonly string[] s_HighModels =
        ["iPhone16", "iPhone15", "iPhone14", "iPhone13", "iPhone12", "iPhone11", "iPhone10", "iPad7", "iPad8"];

    private static readonly string[] s_HighAdreno =
        ["760", "750", "740", "730", "680", "660", "650", "640", "630", "540", "530"];

    private static readonly string[] s_HighMali = ["G610", "G710", "G78", "G77"];
    private static readonly string[] s_MidMali = ["G76", "G75", "G74", "G73", "G72", "G71", "G68", "G57"];

    public bool HighEndModels { get; private set; }
    public bool MidEndModels { get; private set; }

    /// <summary>The render quality level of the tier.</summary>
    public int QualityLevel => HighEndModels ? 2 : MidEndModels ? 1 : 0;

    protected override void OnCreate()
    {
        var platform = Runtime.Current.Platform;
        string chip = platform.GraphicsDeviceName;
        // Family and number may stand anywhere in the chip name, so "Adreno (TM) 650" matches
        // through "Adreno" and "650".
        bool IsChip(string family, string[] numbers) => chip.Contains(family) && numbers.Any(chip.Contains);

        HighEndModels = s_HighModels.Any(platform.DeviceModel.Contains) || IsChip("Adreno", s_HighAdreno)
            || IsChip("Mali", s_HighMali) || chip.Contains("Xclipse");
        // "Mali-G710" also contains the middle tier's "G71", so chips on the high list are ruled
        // out here.
        MidEndModels = IsChip("Mali", s_MidMali) && !IsChip("Mali", s_HighMali);
        Runtime.Current.QualityLevel = QualityLevel;
    }
}
