namespace LarderLane.Engine.Navigation;

/// <summary>What a walker finds in a place. The number is what a metre of it costs.</summary>
public enum Footing : byte
{
    Free = 1,

    /// <summary>Close enough to something to brush against it.</summary>
    Tight = 4,

    /// <summary>Crossed only by someone who has no other way.</summary>
    Furniture = 100,

    /// <summary>Never crossed.</summary>
    Wall = byte.MaxValue,
}
