namespace LarderLane.Engine.Logging;

/// <summary>How serious a log message is. An error fails a test or a playtest.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}
