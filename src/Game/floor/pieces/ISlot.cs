namespace LarderLane.Game.Floor.Pieces;

/// <summary>A place for stock on a display or a rack.</summary>
public interface ISlot<TData>
{
    /// <summary>The slot's entry in its piece's record. Setting it restores the slot.</summary>
    TData Data { set; }

    bool HoldsStock { get; }

    /// <summary>False while the piece is in hand or boxed up: then nobody finds the slot or aims at it.</summary>
    bool InService { set; }
}
