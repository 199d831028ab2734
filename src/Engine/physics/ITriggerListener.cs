namespace LarderLane.Engine.Physics;

/// <summary>
/// A component that hears, while it runs, what the trigger collider on its own object overlaps: solids and other
/// triggers alike. Merely resting against something is no overlap.
/// </summary>
public interface ITriggerListener
{
    bool IsRunning { get; }

    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
