namespace LarderLane.Engine.Scenes;

/// <summary>A component that works once in every frame, after everything has moved.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
