/*
 * Keeps the sign's two faces in step with the store's status. Start shows the right face at once,
 * without animation, and subscribes to the status; from then on ChangeSign answers each change by
 * starting a Swap in place of any still running. Swap yields on each tween, so its steps play one
 * after another.
 */
using LarderLane.Game.State.Days;

namespace LarderLane.Game.State.Sign;

/// <summary>Swaps the sign's two faces: one bulges and shrinks away, the other grows and bulges.</summary>
public sealed class OpenCloseSignAnimation : Component
{
    public required Node m_OpenSign { get; init; }
    public required Node m_CloseSign { get; init; }
    public required Vector3 m_DefaultScale { get; init; }
    public required float m_PunchForce { get; init; }
    public required float m_PunchDuration { get; init; }
    public required float m_ScaleDuration { get; init; }

    protected override void Start()
    {
        var status = StoreStatus.Instance;
        status.onStoreStatusChaned += ChangeSign;
        m_OpenSign.Active = status.IsOpen;
        m_CloseSign.Active = !status.IsOpen;
    }

    private void ChangeSign(bool open)
    {
        StopAllRoutines();
        StartRoutine(open ? Swap(m_CloseSign, m_OpenSign) : Swap(m_OpenSign, m_CloseSign));
    }

    private IEnumerator<Wait> Swap(Node hiding, Node showing)
    {
        // An interrupted swap can leave tweens running and scales halfway, so both faces are
        // cleared and reset before the new animation starts.
        hiding.KillTweens();
        showing.KillTweens();
        hiding.LocalScale = m_DefaultScale;
        showing.LocalScale = Vector3.Zero;

        yield return Punch(hiding);
        yield return Scale(hiding, Vector3.Zero);
        hiding.Active = false;
        showing.Active = true;
        yield return Scale(showing, m_DefaultScale);
        yield return Punch(showing);
    }

    private Wait Punch(Node face) => Wait.For(face.PunchScale(m_DefaultScale * m_PunchForce, m_PunchDuration));

    private Wait Scale(Node face, Vector3 scale) => Wait.For(face.ScaleTo(scale, m_ScaleDuration).Eased(Ease.Linear));
}
