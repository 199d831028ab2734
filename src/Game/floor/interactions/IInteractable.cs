namespace LarderLane.Game.Floor.Interactions;

/// <summary>Something that the player can aim at and use. It implements only the uses that it offers.</summary>
public interface IInteractable
{
    Node Node { get; }

    InteractactableType Type { get; }

    /// <summary>All hints are cleared before the object is used.</summary>
    bool ContinousInteraction { get; }

    InteractionType InteractionType { get; }

    string InstantInteractionHint => "";

    string HoldingInteractionHint => "";

    /// <summary>The press. True enters the mode of <see cref="Type"/>.</summary>
    bool InstantInteract() => false;

    /// <summary>The held press. True enters the mode of <see cref="Type"/>.</summary>
    bool HoldingInteract() => false;
}
