namespace LarderLane.Engine.Scenes;

/// <summary>A walker or an animation: it moves once in every frame, after routines and tweens.</summary>
public interface IAnimate
{
    void Animate();
}
