/*
 * Keeps a node's local pose and works out its world pose only when that is read. A local setter
 * stores its value and calls Moved, which marks the node and its descendants stale; a world getter
 * goes through Fresh, which recomputes from the parents down. World setters convert to local
 * values through the parent.
 */
namespace LarderLane.Engine.Scenes;

public sealed partial class Node
{
    private Matrix4x4 m_WorldMatrix;
    private Quaternion m_WorldRotation;
    private Vector3 m_WorldScale;
    private bool m_Stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().m_WorldRotation;
        // World rotation is parent times local, so the parent's conjugate on the left takes it off
        // again. Normalizing keeps rounding errors from piling up.
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Scale => Fresh().m_WorldScale;
    /// <summary>
    /// This refers to the cached field, so a later recomputation changes what a holder of the
    /// reference sees.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().m_WorldMatrix;
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes the steps of Fresh in reverse. With a node at x = 10, scaled by 2 and unrotated,
    /// world x = 12 gives (12 - 10) / 2 = 1.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Rotation.Unrotate(worldPoint - Position), Scale);

    // An object shrunk to nothing must not turn its children's poses into infinities.
    private static Vector3 Divide(Vector3 value, Vector3 scale) => value / Vector3.Max(scale, new Vector3(1e-6f));

    private void Moved()
    {
        // Fresh on a child also freshens its parents, so below a stale node everything is stale
        // already, and components hear of a move once until the next read.
        if (m_Stale)
            return;

        m_Stale = true;
        foreach (var component in m_Components)
            component.NotifyMoved();
        foreach (var child in m_Children)
            child.Moved();
    }

    private Node Fresh()
    {
        if (!m_Stale)
            return this;

        m_Stale = false;
        m_WorldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        m_WorldMatrix.Translation = LocalPosition;
        m_WorldRotation = LocalRotation;
        m_WorldScale = LocalScale;
        if (Parent?.Fresh() is { } parent)
        {
            m_WorldMatrix *= parent.m_WorldMatrix;
            // Quaternions apply the right factor first and matrices the left one, so the two
            // products are written in opposite orders.
            m_WorldRotation = parent.m_WorldRotation * LocalRotation;
            m_WorldScale *= parent.m_WorldScale;
        }
        return this;
    }
}
