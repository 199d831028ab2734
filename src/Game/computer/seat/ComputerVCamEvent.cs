using LarderLane.Game.Shell.Devices;

namespace LarderLane.Game.Computer.Seat;

/// <summary>Raises the render quality to the highest level while the computer's camera is on.</summary>
public sealed class ComputerVCamEvent : Component
{
    private const int HighestQuality = 2;

    protected override void OnEnable() => Runtime.Current.QualityLevel = HighestQuality;

    protected override void OnDisable() =>
        Runtime.Current.QualityLevel = Scene.Find<DeviceManager>()?.QualityLevel ?? 0;
}
