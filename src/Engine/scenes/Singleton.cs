namespace LarderLane.Engine.Scenes;

/// <summary>A component of which a scene has one. It can be found from before creation until after teardown.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The scene's one; a scene without one is an error that names them both.</summary>
    public static T Instance => Scene.Get<T>();
}
