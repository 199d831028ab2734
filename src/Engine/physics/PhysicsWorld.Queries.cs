using System.Runtime.InteropServices;

namespace LarderLane.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // A box that rests on a floor sinks in by less than this.
    private const float ContactSkin = 0.015f;

    private readonly List<Collider> m_Sensors = [];
    private readonly List<Collider> m_Nearby = [];
    private readonly List<Collider> m_Touching = [];

    /// <summary>The nearest collider, trigger or solid, that a ray hits on one of the layers.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask layers)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        FindNear(new Bounds(origin, origin).Including(origin + direction * distance), m_Nearby);
        foreach (var collider in m_Nearby)
        {
            var layer = collider.Node.Layer;
            if (layers.Has(layer) && layer != LayerMask.IgnoreRaycast
                && collider.Shape.Raycast(origin, direction, out float along, out var normal) && along <= distance)
            {
                distance = along;
                nearest = new RayHit(collider, origin + direction * along, normal, along);
            }
        }
        return nearest;
    }

    /// <summary>A ray from an object along its forward axis: what a camera aims at.</summary>
    public RayHit? Raycast(Node from, float distance, LayerMask layers) =>
        Raycast(from.Position, from.Forward, distance, layers);

    /// <summary>Whether a sphere touches a solid on one of the layers.</summary>
    public bool CheckSphere(Vector3 center, float radius, LayerMask layers)
    {
        FindNear(Bounds.Around(center, new Vector3(radius * 2)), m_Nearby);
        foreach (var collider in m_Nearby)
        {
            if (!collider.IsTrigger && layers.Has(collider.Node.Layer)
                && Vector3.Distance(collider.Shape.ClosestPoint(center), center) <= radius)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Fills the list with the colliders, triggers included, that a box reaches into.</summary>
    public void Overlap(in OrientedBox box, List<Collider> found)
    {
        var inner = box.Grown(-ContactSkin);
        FindNear(inner.Bounds, found);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (!inner.Overlaps(found[i].Shape))
                found.RemoveAt(i);
        }
    }

    // A scan of a few thousand packed bounds takes microseconds, which no tree would repay.
    internal void FindNear(in Bounds area, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        var bounds = CollectionsMarshal.AsSpan(m_Bounds);
        for (int i = 0; i < bounds.Length; i++)
        {
            if (bounds[i].Overlaps(area))
                found.Add(m_Colliders[i]);
        }
    }

    private void ReportContacts()
    {
        for (int i = 0; i < m_Sensors.Count; i++)
            Guard.Run((World: this, Sensor: m_Sensors[i]), static call => call.World.ReportContacts(call.Sensor));
    }

    private void ReportContacts(Collider sensor)
    {
        var (listener, contacts) = (sensor.Listener!, sensor.Contacts!);
        if (!sensor.IsTrigger || !listener.IsRunning)
        {
            contacts.Clear();
            return;
        }

        Overlap(sensor.Shape, m_Touching);

        // A listener may switch its trigger off, which empties the list.
        for (int i = contacts.Count - 1; i >= 0 && i < contacts.Count; i--)
        {
            var other = contacts[i];
            if (!m_Touching.Contains(other) && contacts.Remove(other))
                listener.OnTriggerExit(other);
        }

        foreach (var other in m_Touching)
        {
            if (other == sensor || contacts.Contains(other))
                continue;

            contacts.Add(other);
            listener.OnTriggerEnter(other);
        }
    }
}
