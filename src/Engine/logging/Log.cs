namespace LarderLane.Engine.Logging;

/// <summary>The running game's log. It keeps nothing: whoever wants the messages listens.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    /// <summary>Whether the host should print the messages. Listeners hear them either way.</summary>
    public bool OutputEnabled { get; set; } = true;

    /// <summary>Whether listeners hear mere information too, which can be hundreds of lines a second.</summary>
    public bool Verbose { get; set; }

    public static void Info(string message)
    {
        if (Runtime.Current.Log.Verbose)
            Write(new(LogLevel.Information, message));
    }

    public static void Info(ref Remark message) => Info(message.Finish());

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that was caught so that the frame can go on.</summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    private static void Write(LogEntry entry) => Runtime.Current.Log.Written?.Invoke(entry);
}
