using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>A piece that can come out of a furniture box. Its hold action then starts the placing.</summary>
public interface IUnpackable : IInteractable
{
    /// <summary>The piece goes under its manager and joins that manager's lists.</summary>
    void Unpacked();
}
