using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>The mode of a player who moves a <see cref="Piece"/>: turn it, place it, or box it up.</summary>
public abstract class PieceInteraction : Interaction
{
    public override IInteractable? Interactable { get; set; }

    private static PlayerInteraction Player => PlayerInteraction.Instance;
    private static FurniturePlacer Placer => FurniturePlacer.Instance;

    private Piece Piece => (Piece)Interactable!;

    protected override void OnEnable()
    {
        // The placing is under way, and its hologram offers the click while it shows green.
        var hints = InteractionHintsManager.Instance;
        hints.AddHint(InputActionID.SCROLL, "_rotate");

        // What holds stock is emptied before it can be boxed up, so the key waits until then.
        hints.ShowHint(InputActionID.CLOSE, "_boxUp", !Piece.HoldsStock);
        Player.onRotate += Placer.Rotate;
        Player.onClose += OnClose;
        Player.onUse += OnUse;
        Player.RaiseStartedMovingFurniture(true);
    }

    protected override void OnDisable()
    {
        Player.onRotate -= Placer.Rotate;
        Player.onClose -= OnClose;
        Player.onUse -= OnUse;
        Player.RaiseStartedMovingFurniture(false);
    }

    private void OnUse(bool down)
    {
        if (down)
            PlaceFurniture();
    }

    private void PlaceFurniture()
    {
        if (!Placer.PlaceFurniture())
            return;

        Piece.Place();
        Player.InteractionEnd(this);
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    private void OnClose()
    {
        Piece.BoxUp();
        Placer.BoxUp();
        Player.InteractionEnd(this);
        FurnitureBox.HandToPlayer(Piece.ID, Piece.Node.Position);
    }
}
