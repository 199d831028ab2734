using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>The mode of a player who carries a furniture box: unpack it, or sell it back.</summary>
public sealed class FurnitureBoxInteraction : CarryInteraction<FurnitureBox>
{
    private bool m_HoldingSellButton;
    private float m_HoldingTime;

    /// <summary>Seconds that an unpacked piece takes to grow to its size.</summary>
    public required float m_ScaleUpSpeed { get; init; }

    public required float m_HoldingInteractionTime { get; init; }

    /// <summary>The share of the piece's cost that selling its box back returns.</summary>
    public required float m_RefundShare { get; init; }

    public override InteractactableType Type => InteractactableType.FURNITURE_BOX;

    // A store without a counter could sell nothing, and what its box fetches would never buy another.
    protected override bool Expendable => !CheckoutManager.Instance.IsLastCounter(Box.Data);

    protected override void ShowCarryingHints()
    {
        base.ShowCarryingHints();
        if (Expendable)
            Hints.AddHint(InputActionID.SELL, "_sellHold");
        Hints.AddHint(InputActionID.USE, AimsAtBin ? "_trash" : "_open");
    }

    protected override void Carry()
    {
        if (!m_HoldingSellButton)
            return;

        m_HoldingTime += Time.Delta;
        Player.RaiseHolding(m_HoldingTime / m_HoldingInteractionTime);
        if (m_HoldingTime < m_HoldingInteractionTime)
            return;

        float refund = Box.Data.Furniture!.Cost * m_RefundShare;
        MoneyManager.Instance.MoneyTransition(refund, MoneyManager.TransitionType.FURNITURE_SALE);
        GetRidOfBox();
    }

    protected override void UseBox() => OpenBox();

    protected override void OnDrop()
    {
        OnSell(held: false);
        base.OnDrop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.onSell += OnSell;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.onSell -= OnSell;
        OnSell(held: false);
    }

    private void OpenBox()
    {
        var piece = FurnitureGenerator.Instance.SpawnFurniture(Box.Data.FurnitureID, Box.FurnitureSpawnPosition);
        Holder.ThrowObjectToBin();
        Box.OpenBox();
        End();

        // The tutorial's bar on using counters is passed by, or a counter would be left where it appeared.
        var unpacked = piece.Get<IUnpackable>()!;
        unpacked.Unpacked();
        unpacked.HoldingInteract();
        Player.CurrentInteractable = unpacked;
        Player.SetCurrentInteraction(unpacked.Type);
        Player.SetCurrentInteractable(null);

        piece.LocalScale = Vector3.Zero;
        piece.ScaleTo(1, m_ScaleUpSpeed);
    }

    private void OnSell(bool held)
    {
        if (held == m_HoldingSellButton || Holder.IsPlacing || (held && !Expendable))
            return;

        m_HoldingSellButton = held;
        m_HoldingTime = 0;
        Player.RaiseHoldingStateChanged(held);
    }
}
