/*
 * Starts the game on a pretended device and checks the quality level and the screen resolution
 * that it chooses from the model, the graphics chip and the display size.
 */
namespace LarderLane.Tests.Game.Shell.Devices;

public class DeviceTests
{
    [Theory]
    [InlineData("", "Adreno (TM) 650", 2400, 1080, 2, null)]
    [InlineData("iPhone14,5", "", 2560, 1440, 2, "1921x1080")]
    [InlineData("", "Mali-G710", 1920, 1080, 2, null)]
    [InlineData("", "Mali-G57", 1920, 1200, 1, "1281x800")]
    [InlineData("", "Adreno (TM) 618", 2340, 1080, 0, "1561x720")]
    [InlineData("", "GeForce GTX 750", 1280, 720, 0, null)]
    public void A_device_gets_the_quality_and_the_resolution_of_its_tier(
        string model, string chip, int width, int height, int quality, string? resolution)
    {
        using var folder = new TempFolder();
        var device = new Device(folder.Path, model, chip, new(width, height));
        using var game = TestGame.InStore(platform: device);

        Assert.Equal((quality, resolution), (game.Runtime.QualityLevel, device.Resolution));
    }

    private sealed class Device(string folder, string model, string chip, Vector2 display) : Platform(folder)
    {
        /// <summary>
        /// Stays null until the game calls SetResolution, which is how a test tells an untouched
        /// display from a changed one.
        /// </summary>
        public string? Resolution { get; private set; }
        public override string DeviceModel => model;
        public override string GraphicsDeviceName => chip;
        public override Vector2 DisplaySize => display;

        public override void SetResolution(int width, int height) => Resolution = $"{width}x{height}";
    }
}
