/*
 * Hangs the device, advertising and Steam components on three child nodes of the given root. The
 * publisher's settings go in whole to one component, while Steam gets only its application id. The
 * root has to be one that scene changes leave alone.
 */
using LarderLane.Game.Shell.Achievements;
using LarderLane.Game.Shell.Devices;
using LarderLane.Game.Shell.Host;
using LarderLane.Game.Shell.Promotion;

namespace LarderLane.Content.Scenes;

/// <summary>What is made before the first scene and outlives them all.</summary>
public static class LastingObjects
{
    public static void Build(Node root, PublisherSettings publisher)
    {
        var device = root.AddChild("Device");
        device.Add(new DeviceManager());
        device.Add(new AutoQualitySettingsManager());

        var shells = root.AddChild("Ads shells");
        shells.Add(new Loom());
        shells.Add(new MobileAdsShell());
        shells.Add(new ExampleOrm { m_Settings = publisher });
        shells.Add(new LoadImageMgr());

        root.AddChild("Steam").Add(new SteamIntegration { m_ApplicationId = publisher.SteamApplicationId });
    }
}
