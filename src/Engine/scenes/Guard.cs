namespace LarderLane.Engine.Scenes;

/// <summary>Keeps one failing callback from taking the frame down with it.</summary>
internal static class Guard
{
    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
