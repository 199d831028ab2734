/*
 * Holds the restocker's state and its timed look for work. Update starts TryRestocking when IDLE,
 * or CheckTasksWithBox when waiting with a box, and the routines started from there hand over to
 * one another until GoToWaiting sets a waiting state again. They share the target product, its
 * reservation, the box in hand and m_CheckTasks, which is off during a task so that Update does
 * not start a second one. DropTheBox cuts all this short when the restocker is dismissed.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.People.Staff;
using LarderLane.Game.People.Walkers;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.People.Restockers;

/// <summary>A hired worker who keeps the displays filled from the boxes on the racks.</summary>
public sealed partial class Restocker : Component, IUpdate
{
    // Where the feet were is clear of every display, so the box falls from just above it.
    private const float DroppingHeight = 0.3f;

    private int m_TargetProductID = CatalogueRecord.None;
    private bool m_CheckTasks = true;
    private float m_LastTaskCheckTime;
    private float m_LastFullRacksWarningTime;

    // Whether this restocker holds the target product's reservation; another's is never released.
    private bool m_Reserved;

    public required NavAgent m_Agent { get; init; }
    public required Node m_BoxHolder { get; init; }
    public required RestockerAnimationController m_Animation { get; init; }

    /// <summary>Seconds between two looks for work.</summary>
    public required float m_TaskCheckInterval { get; init; }

    /// <summary>Seconds between two warnings that no rack has room for the box in hand.</summary>
    public required float m_FullRacksWarningInterval { get; init; }

    public int RestockerID { get; set; } = CatalogueRecord.None;
    public RestockerState State { get; private set; }
    public bool CarryingBox => m_Box is not null;

    /// <summary>
    /// The setter keeps the carrying animation in step with the hands, so assign through it
    /// whenever a box is gained or lost.
    /// </summary>
    private Box? m_Box
    {
        get;
        set
        {
            field = value;
            m_Animation.Carrying = value is not null;
        }
    }

    public void Update()
    {
        if (!m_CheckTasks || Time.Now - m_LastTaskCheckTime < m_TaskCheckInterval)
            return;

        m_LastTaskCheckTime = Time.Now;
        Log.Info($"Checked a task with state of: {State}");
        if (State == RestockerState.IDLE)
            StartRoutine(TryRestocking());
        else if (State == RestockerState.WAITING_FOR_AVAILABLE_RACK_SLOT)
            CheckTasksWithBox();
    }

    /// <summary>Leaves the job. A box in hand drops where the restocker stands, with what is in it.</summary>
    public void DropTheBox()
    {
        // Comes first, so that no routine goes on using the box or the reservation after they are
        // given up.
        StopAllRoutines();
        if (m_Box?.Node is { } box)
        {
            // A pick-up may be under way: its transitions would keep pulling the box, and could
            // leave it at a partial scale, hence the reset below.
            box.KillTweens();
            box.SetParent(null);
            box.SetPose(Node.Position + Vector3.UnitY * DroppingHeight, Node.Rotation);
            box.LocalScale = Vector3.One;
            m_Box.SetDown(loose: true);
        }
        // Runs with empty hands too, because a product may be reserved during the walk to the
        // rack.
        FinishTask();
        // The figure returns to the pool, and field initialisers do not run again for a reused
        // object.
        m_CheckTasks = true;
    }

    private void CheckTasksWithBox()
    {
        // With the box in hand, a slot of its product qualifies if it has any room, so displays
        // are tried before the box is put back on a rack.
        if (GetAvailableDisplaySlotToRestock() is { } slot)
        {
            Log.Info($"Found an available display slot to restock for productID: {m_TargetProductID}");
            m_CheckTasks = false;
            StartRoutine(TryRestockingWhileWaitingForEmptyRack(slot));
        }
        else if (CheckForAvailableRackSlotToPlaceBox() is not null)
        {
            Log.Info($"Found an available rack slot to place the box for productID: {m_TargetProductID}");
            m_CheckTasks = false;
            StartRoutine(PlaceBoxToRack());
        }
        else
        {
            Log.Info($"Couldn't find any task to do with productID: {m_TargetProductID}");
            // With an interval of 30 seconds and a warning at 100, a check at 120 stays silent and
            // one at 130 warns again.
            if (Time.Now - m_LastFullRacksWarningTime < m_FullRacksWarningInterval)
                return;

            m_LastFullRacksWarningTime = Time.Now;
            WarningSystem.Instance.SpawnCustomerSpeech(CustomerSpeechType.FULL_RACKS, Node);
        }
    }

    private IEnumerator<Wait> GoToWaiting(RestockerState state)
    {
        var spot = EmployeeManager.Instance.GetSpawnPosition(RestockerID);
        yield return Wait.For(GoTo(spot.Position, spot.Rotation));
        // Set on arrival, not at the start, so Update finds no waiting state to act on during the
        // walk.
        State = state;
        Log.Info(state == RestockerState.IDLE
            ? "Staying idle and checking new tasks..."
            : "Staying idle with a box and waiting for an available display or rack");
        m_CheckTasks = true;
    }

    private IEnumerator<Wait> GoTo(Vector3 target, Quaternion rotation)
    {
        yield return m_Agent.MoveTo(target);
        yield return m_Agent.RotateTo(rotation);
    }

    /// <summary>
    /// Clears the hands without touching the box itself, so callers must first have placed, dropped
    /// or thrown it away.
    /// </summary>
    private void FinishTask()
    {
        m_Box = null;
        State = RestockerState.IDLE;
        SetReserved(false);
    }

    private void SetReserved(bool reserved)
    {
        // Acts on a change alone, so releasing twice is harmless to another's claim. The target
        // product must still be the one that was reserved.
        if (reserved != m_Reserved)
            EmployeeManager.Instance.OccupyProductID(m_TargetProductID, reserved);
        m_Reserved = reserved;
    }
}
