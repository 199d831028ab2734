namespace LarderLane.Game.Floor.Labels;

/// <summary>A slot as its <see cref="Label"/> sees it.</summary>
public interface ILabelled
{
    bool HasProduct { get; }

    /// <summary>Leaves the slot unlabelled.</summary>
    void ClearProductData();
}
