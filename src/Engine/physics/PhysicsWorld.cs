/*
 * Keeps a scene's colliders in step with a Jitter2 simulation and a packed list of bounds for
 * queries. A change only marks its collider stale; CatchUp later renews the solid and the bounds,
 * and queries, Step and PoseObjects call it first. Step simulates and then reports contacts, while
 * PoseObjects writes blended poses back to the objects of awake free bodies.
 */
using Jitter2;

namespace LarderLane.Engine.Physics;

/// <summary>A scene's colliders: it answers queries, moves their bodies and reports their contacts.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly World m_Simulation = new() { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
    private readonly List<Collider> m_Colliders = [];
    /// <summary>
    /// Runs parallel to m_Colliders; a collider's Index is its slot in both.
    /// </summary>
    private readonly List<Bounds> m_Bounds = [];
    private readonly List<Collider> m_Stale = [];
    private readonly Dictionary<Collider, Solid> m_Solids = [];
    private readonly List<Solid> m_FreeSolids = [];

    /// <summary>A solid without a body appeared, moved or went: a wall, say, or a piece of furniture.</summary>
    public event Action<Collider>? FixedSolidChanged;

    public static PhysicsWorld Current => Scene.Current.Service<PhysicsWorld>();

    public IReadOnlyList<Collider> Colliders => m_Colliders;

    public void Dispose() => m_Simulation.Dispose();

    /// <summary>Takes in every change made to the colliders so far. Queries do this by themselves.</summary>
    public void CatchUp()
    {
        // The count is read anew each round, since a FixedSolidChanged handler may mark more
        // colliders during Renew. Clearing the flag first lets such a mark queue the same collider
        // again.
        for (int i = 0; i < m_Stale.Count; i++)
        {
            m_Stale[i].IsStale = false;
            // A collider removed after it was marked is still listed, with index -1.
            if (m_Stale[i].Index >= 0)
                Renew(m_Stale[i]);
        }
        m_Stale.Clear();
    }

    internal void Add(Collider collider)
    {
        collider.Index = m_Colliders.Count;
        m_Colliders.Add(collider);
        m_Bounds.Add(Bounds.Empty);
        if (collider.Listener is not null)
            m_Sensors.Add(collider);
        Invalidate(collider);
    }

    internal void Remove(Collider collider)
    {
        // This comes first because Disturb still needs the collider's index and bounds.
        RemoveSolid(collider);
        if (collider.Listener is not null)
            m_Sensors.Remove(collider);

        // The last entry fills the gap: removing slot 1 of 4 moves slot 3 there. The index becomes
        // -1 only at the end, since the collider may itself be the last.
        int index = collider.Index;
        m_Colliders[index] = m_Colliders[^1];
        m_Bounds[index] = m_Bounds[^1];
        m_Colliders[index].Index = index;
        m_Colliders.RemoveAt(m_Colliders.Count - 1);
        m_Bounds.RemoveAt(m_Bounds.Count - 1);
        collider.Index = -1;
    }

    internal void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
            m_Stale.Add(collider);
        collider.IsStale = true;
    }

    internal Solid? FreeSolidOf(Collider collider)
    {
        CatchUp();
        return m_Solids.GetValueOrDefault(collider) is { IsFree: true } solid ? solid : null;
    }

    internal void Step()
    {
        CatchUp();
        foreach (var solid in m_FreeSolids)
            solid.BeforeStep();
        if (m_FreeSolids.Count > 0)
            m_Simulation.Step(Time.FixedDelta, multiThread: false);
        ReportContacts();
    }

    /// <summary>Moves the bodies' objects smoothly, although frames and steps do not keep pace.</summary>
    internal void PoseObjects(float stepFraction)
    {
        // A move from outside must reach the solid first, or the simulated pose would overwrite
        // it.
        CatchUp();
        foreach (var solid in m_FreeSolids)
        {
            if (!solid.IsAwake)
                continue;

            // Marked stale beforehand, the collider does not report this move as one made from outside.
            var collider = solid.Collider;
            collider.IsStale = true;
            solid.PoseObject(stepFraction);
            m_Bounds[collider.Index] = collider.Shape.Bounds;
            collider.IsStale = false;
        }
    }

    private void Renew(Collider collider)
    {
        var shape = collider.Shape;
        // A solid that still suits is only moved and keeps its velocity; a changed size, trigger
        // flag or kinematic state calls for replacing or dropping it.
        if (m_Solids.TryGetValue(collider, out var solid) && solid.Suits(shape))
        {
            solid.Place(shape);
        }
        else
        {
            RemoveSolid(collider);
            solid = collider.IsTrigger ? null : AddSolid(collider);
        }

        // RemoveSolid needed the old bounds; Disturb below needs the new ones.
        m_Bounds[collider.Index] = shape.Bounds;
        if (solid is not null)
            Disturb(collider);
    }

    private Solid AddSolid(Collider collider)
    {
        var solid = m_Solids[collider] = new Solid(m_Simulation, collider);
        if (solid.IsFree)
            m_FreeSolids.Add(solid);
        return solid;
    }

    private void RemoveSolid(Collider collider)
    {
        if (!m_Solids.Remove(collider, out var solid))
            return;

        solid.Remove();
        // The solid leaves this list before Disturb, which would otherwise wake a body already
        // taken out of the simulation.
        m_FreeSolids.Remove(solid);
        Disturb(collider);
    }

    // What slept on or against a solid must notice that it changed.
    private void Disturb(Collider collider)
    {
        var bounds = m_Bounds[collider.Index];
        // Adds 0.05 on each side, to take in bodies that merely touch.
        var around = Bounds.Around(bounds.Center, bounds.Size + new Vector3(0.1f));
        foreach (var solid in m_FreeSolids)
        {
            if (m_Bounds[solid.Collider.Index].Overlaps(around))
                solid.Wake();
        }

        if (collider.Body is null)
            FixedSolidChanged?.Invoke(collider);
    }
}
