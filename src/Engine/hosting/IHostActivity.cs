namespace LarderLane.Engine.Hosting;

/// <summary>The activity that hosts the game on a phone.</summary>
public interface IHostActivity
{
    /// <summary>Calls one of the activity's methods by name. A failure is the caller's to handle.</summary>
    void Call(string method, params int[] arguments);

    /// <summary>Lets the phone choose an app to show a link in.</summary>
    void View(Uri link);

    /// <summary>
    /// Gives the activity the game's entry for the activity's own calls: a method's name and its one argument. It may
    /// be called from any thread.
    /// </summary>
    void Listen(Action<string, string> call);
}
