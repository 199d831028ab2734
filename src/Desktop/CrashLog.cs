namespace LarderLane.Desktop;

/// <summary>Appends exceptions to a file in the data folder, each only once however often it comes back.</summary>
internal sealed class CrashLog(string dataDirectory)
{
    private readonly HashSet<string> m_Seen = [];

    public void Record(Exception exception)
    {
        string text = exception.ToString();
        if (!m_Seen.Add(text))
            return;

        Console.Error.WriteLine(text);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            File.AppendAllText(Path.Combine(dataDirectory, "crash.log"), $"{DateTime.Now:s} {text}\n\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The crash log could not be written: {failure.Message}");
        }
    }
}
