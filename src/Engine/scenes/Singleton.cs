namespace LarderLane.Engine.Scenes;

/// <summary>A component of which a scene has one. It can be found from before creation until after teardown.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance =>
        Existing ?? throw new InvalidOperationException($"\"{Scene.Current.Name}\" has no {typeof(T).Name}.");

    /// <summary>The instance, or null in a scene that has none.</summary>
    public static T? Existing => Scene.Find<T>();
}
