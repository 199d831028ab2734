/*
 * Gets the picture for an address from the nearest source that has it: the dictionary in memory,
 * then a file in the pics folder, then the network. LoadImage tries them in that order; a file
 * fills the dictionary, and a download fills both. DownloadImage goes straight to the network and
 * keeps nothing, while Finish turns an ended download into a callback or a log line.
 */
using System.Security.Cryptography;
using System.Text;
using LarderLane.Engine.Web;

namespace LarderLane.Game.Shell.Promotion;

/// <summary>Keeps downloaded pictures: in memory for this run, and on disk for the next.</summary>
public sealed class LoadImageMgr : Singleton<LoadImageMgr>
{
#pragma warning disable IDE1006 // Names that the game's design fixes, spelt as it spells them.
    private readonly Dictionary<string, Film> imageDic = [];
#pragma warning restore IDE1006

    public static string GetMD5(string msg) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(msg)));

    public static string GetLocalPath() => Path.Combine(Runtime.Current.Platform.DataDirectory, "pics");

    /// <summary>Calls back if the picture could be had, and logs why if not.</summary>
    public static IEnumerator<Wait> DownloadImage(string url, Action<Film> callback) =>
        Finish(Downloads.Get(url, bytes => new Film(bytes)), url, callback);

    /// <summary>Calls back if the picture could be had. A damaged file on disk is downloaded again.</summary>
    public IEnumerator<Wait> LoadImage(string url, Action<Film> callback)
    {
        string path = FileOf(url);
        if (!imageDic.ContainsKey(url) && File.Exists(path))
        {
            var stored = Downloads.FromFile(path, bytes => new Film(bytes));
            yield return Wait.For(Finish(stored, path, picture => imageDic.TryAdd(url, picture)));
        }

        if (!imageDic.ContainsKey(url))
        {
            yield return Wait.For(DownloadImage(url, picture =>
            {
                imageDic.TryAdd(url, picture);
                Save2LocalPath(url, picture);
            }));
        }

        // Whichever source filled the dictionary, the callback runs from here, once at most; if
        // all of them failed, it is not called.
        if (imageDic.TryGetValue(url, out var found))
            callback(found);
    }

    /// <summary>
    /// The hash turns an address into a file name of fixed length, without characters that a path
    /// forbids. The ending holds for any source format, since Save2LocalPath writes PNG.
    /// </summary>
    private static string FileOf(string url) => Path.Combine(GetLocalPath(), $"{GetMD5(url)}.png");

    private static IEnumerator<Wait> Finish(Download<Film> download, string source, Action<Film> callback)
    {
        yield return Wait.For(download.Finish());
        if (download.Result is { } picture)
            callback(picture);
        else
            Log.Info($"{download.Error}: {source}");
    }

    private static void Save2LocalPath(string url, Film picture)
    {
        try
        {
            Directory.CreateDirectory(GetLocalPath());
            File.WriteAllBytes(FileOf(url), picture.ToPng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed write costs only the copy on disk: the picture is already in memory by
            // then.
            Log.Error(exception.Message);
        }
    }
}
