/*
 * Lists, for each kind of person, the layers that an Animator plays and the parameter that drives
 * each one. Stances come first and gestures after, since gestures play over a stance. Each list is
 * built once and shared, so changing an array affects everyone who uses it.
 */
namespace LarderLane.Content.Models.People;

/// <summary>What each kind of person can do, and the animator parameters that ask for it.</summary>
public static class Moves
{
    /// <summary>
    /// Has to stay above Customer and Restocker. Static initialisers run in the order written, and
    /// both spread this array.
    /// </summary>
    public static AnimatorLayer[] Pedestrian { get; } =
    [
        AnimatorLayer.Always(Stances.Idle),
        AnimatorLayer.Always(Stances.Blink),
        AnimatorLayer.Paced("Speed", Stances.Walk, fullPace: 0.7f) with { FadeSeconds = 0.18f },
    ];

    /// <summary>
    /// PickUpProduct_Low starts two layers, the crouch and the low reach. The reach ends by itself,
    /// but the crouch lasts until Stand Up.
    /// </summary>
    public static AnimatorLayer[] Customer { get; } =
    [
        .. Pedestrian,
        AnimatorLayer.While("Shopping", Gestures.CarryBag),
        AnimatorLayer.Between(["Bend Down", "PickUpProduct_Low"], "Stand Up", Stances.Crouch)
            with { FadeSeconds = 0.4f },
        Pick("PickUpProduct_High", Gestures.ReachHigh),
        Pick("PickUpProduct_Medium", Gestures.ReachMiddle),
        Pick("PickUpProduct_Low", Gestures.ReachLow),
        AnimatorLayer.Once("Expensive Product", Gestures.ShakeHead),
        AnimatorLayer.Once("Looking For Product", Gestures.LookAround) with { FadeSeconds = 0.4f },
        AnimatorLayer.While("Handing Money", Gestures.HoldOutPayment) with { FadeSeconds = 0.35f },
    ];

    public static AnimatorLayer[] Cashier { get; } =
    [
        AnimatorLayer.Always(Stances.Idle),
        AnimatorLayer.Always(Stances.Blink),
        AnimatorLayer.Always(Gestures.AtTheCounter),
        AnimatorLayer.Once("Scan", Gestures.Scan) with { FadeSeconds = 0.12f },
        AnimatorLayer.Once("Take Payment", Gestures.TakePayment) with { FadeSeconds = 0.15f },
    ];

    public static AnimatorLayer[] Restocker { get; } =
    [
        .. Pedestrian,
        AnimatorLayer.While("Carrying Box", Gestures.CarryBox),
        AnimatorLayer.While("Shelving", Gestures.Shelve) with { FadeSeconds = 0.15f },
    ];

    /// <summary>
    /// Picks can also be cut short, by Finish Animation.
    /// </summary>
    private static AnimatorLayer Pick(string trigger, Clip reach) =>
        AnimatorLayer.Once(trigger, reach) with { StoppedBy = "Finish Animation" };
}
