namespace LarderLane.Engine.Scenes;

/// <summary>A component that works before every physics step, 50 times a second of game time.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}
