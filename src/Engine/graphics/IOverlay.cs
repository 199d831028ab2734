namespace LarderLane.Engine.Graphics;

/// <summary>What is drawn over the 3D picture.</summary>
public interface IOverlay
{
    /// <summary>Brings the surfaces up to date and adds their quads, bottom first.</summary>
    void Paint(Vector2 windowSize, List<ScreenQuad> quads);
}
