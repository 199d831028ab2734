/*
 * Compares the day in the save file with the running game's, then loads a copy of the file in a
 * second game, saves it there and compares the lines. A mismatch or a log entry from the copy
 * throws. The temporary folder is removed and the first game made current again either way.
 */
using System.Text.Json.Nodes;
using LarderLane.Content;
using LarderLane.Game;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>Checks that the day's save landed, and that loading and saving it again gives the same text.</summary>
public static class SaveRoundTrip
{
    /// <summary>It works on a copy, in a second game in which no time passes.</summary>
    public static void Check(Runtime original)
    {
        string[] saved = File.ReadAllLines(Path.Combine(original.Platform.DataDirectory, SaveManager.FileName));
        var fileDay = JsonNode.Parse(string.Join('\n', saved))?["Progression"]?["CurrentDay"];
        int day = SaveManager.Instance.Progression.CurrentDay;
        // A missing node reads as null, which differs from any day and so fails too.
        if (fileDay?.GetValue<int>() != day)
            throw new InvalidDataException($"The save of day {day} did not land: the file holds day {fileDay}");

        var folder = Directory.CreateTempSubdirectory("larder-lane-");
        try
        {
            string[] again = LoadAndSave(saved, folder.FullName);
            int same = saved.AsSpan().CommonPrefixLength(again);
            if (same < saved.Length)
                throw new InvalidDataException($"Line {same + 1} of the save went from {saved[same]} to {again[same]}");
        }
        finally
        {
            folder.Delete(recursive: true);
            // The second game took over the shared instances, so later code would otherwise act on
            // the copy.
            original.MakeCurrent();
        }
    }

    private static string[] LoadAndSave(string[] lines, string folder)
    {
        string path = Path.Combine(folder, SaveManager.FileName);
        File.WriteAllLines(path, lines);

        var setup = new GameSetup { Seed = 0, FirstScene = SceneNames.MainScene };
        using var copy = LarderLaneGame.Create(new Platform(folder), setup);
        List<LogEntry> complaints = [];
        // Listening starts before the first frame, so that complaints made during it are caught.
        copy.Log.Written += complaints.Add;
        copy.Frame(seconds: 0);
        // Instance now belongs to the copy, so this overwrites the file in the temporary folder.
        SaveManager.Instance.Save();

        return complaints.Count == 0
            ? File.ReadAllLines(path)
            : throw new InvalidDataException($"The save does not load cleanly: {complaints[0]}");
    }
}
