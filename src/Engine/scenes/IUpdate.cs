namespace LarderLane.Engine.Scenes;

/// <summary>A component that works once in every frame.</summary>
public interface IUpdate
{
    void Update();
}
