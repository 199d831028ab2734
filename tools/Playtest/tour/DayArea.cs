/*
 * Pictures the store from the same two spots, inside and out, at four times of one day, with the
 * night taken twice. Shoot takes each pair and SkipTo moves the clock on between them, while the
 * sun gets one picture of its own before the day starts running.
 */
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;

namespace LarderLane.Playtest.Tour;

/// <summary>The store inside and out as the day goes by, and at night with its lamps off and on.</summary>
public sealed class DayArea() : TourArea("day")
{
    public override void Visit(TourGuide tour)
    {
        Staging.StockDisplays();
        tour.Seconds(1);
        Shoot(tour, "1-morning");
        FaceTheSun(tour);
        DayCycleManager.Instance.StartDayCycle();
        SkipTo(tour, hoursSinceMorning: 4.5f);
        Shoot(tour, "2-noon");
        SkipTo(tour, hoursSinceMorning: 10.1f);
        Shoot(tour, "3-sunset");
        SkipTo(tour, hoursSinceMorning: 12.6f);
        Shoot(tour, "4-night-unlit");
        // Only the lamps change between the two night pairs, as the clock is not moved again.
        StoreLightManager.Instance.TurnOn = true;
        Shoot(tour, "5-night-lit");
    }

    private static void SkipTo(TourGuide tour, float hoursSinceMorning)
    {
        // 4.5 hours become 16200 seconds; the wait then lets the scene follow the jump.
        DayCycleManager.Instance.CurrentTime = hoursSinceMorning * 3600;
        tour.Seconds(7);
    }

    private static void FaceTheSun(TourGuide tour)
    {
        var (eye, toSun) = (new Vector3(9, EyeHeight, -3), Stage.Current.Daylight.SunRotation.Rotate(-Vector3.UnitZ));
        // Turning 20 degrees aside keeps the sun off the middle of the picture, and the fixed Y
        // keeps the view from tilting up with it.
        tour.LookFrom(eye, eye + Rotations.Yaw(20).Rotate(toSun with { Y = 0.15f }));
        tour.Shot("1-morning-sun");
    }

    private static void Shoot(TourGuide tour, string name)
    {
        tour.Shot($"{name}-inside", from: new(7.4f, 5.6f), toward: new(2, 1.4f, 0));
        tour.Shot($"{name}-outside", from: new(10.5f, -6), toward: new(0, 2.6f, -1.5f));
    }
}
