using System.Diagnostics;

namespace LarderLane.Tests.Support;

/// <summary>Named pipes, which a user's disk may hold where a file is looked for.</summary>
public static class Pipes
{
    // Longer than anything may take that never opens the pipe.
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Makes a pipe. Whatever opens it to read is given its end after a while, so that a test which reads it fails
    /// rather than waits for ever.
    /// </summary>
    public static void Make(string path)
    {
        using (var mkfifo = Process.Start("mkfifo", [path]))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        new Thread(() =>
        {
            Thread.Sleep(s_Patience);
            try
            {
                using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
            }
            catch (IOException)
            {
                // It was moved away, as it should be.
            }
        })
        { IsBackground = true }.Start();
    }
}
