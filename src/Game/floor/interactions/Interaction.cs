namespace LarderLane.Game.Floor.Interactions;

/// <summary>
/// A mode on the player's object, which owns the input from when an object is used until it ends itself with
/// <see cref="PlayerInteraction.InteractionEnd"/>. It listens to the player's events only while it is enabled.
/// </summary>
public abstract class Interaction : Component
{
    protected Interaction() => Enable = false;

    public abstract InteractactableType Type { get; }

    /// <summary>The object in use. It is set before the mode is enabled.</summary>
    public abstract IInteractable? Interactable { get; set; }

    public bool Enable
    {
        get => IsEnabled;
        set => IsEnabled = value;
    }
}
