using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Checkouts;

/// <summary>The places in which customers line up at a counter.</summary>
public sealed class Queue : Component
{
    /// <summary>From the first place to the last, in the object's own space.</summary>
    public required Spline m_Spline { get; init; }

    /// <summary>At least two.</summary>
    public required int m_QueueLength { get; init; }

    public int Length => m_QueueLength;

    /// <summary>A place, or null outside the queue. The first faces the counter and the others the one ahead.</summary>
    public TransformData? GetQueuePosition(int queueIndex)
    {
        if (queueIndex < 0 || queueIndex >= m_QueueLength)
            return null;

        var position = PlaceAt(queueIndex);
        return new TransformData(position,
            queueIndex == 0 ? Node.Rotation : Rotations.Look(PlaceAt(queueIndex - 1) - position));
    }

    private Vector3 PlaceAt(int index) => Node.ToWorld(m_Spline.Evaluate(index / (m_QueueLength - 1f)));
}
