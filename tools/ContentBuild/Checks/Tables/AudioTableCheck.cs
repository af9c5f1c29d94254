namespace CatnapInn.ContentBuild;

/// <summary>The game times its sounds by the table, so each row must tell the truth about its clip.</summary>
public static class AudioTableCheck
{
    public static void Run(ContentSet content)
    {
        foreach (var row in content.Tables.Rows<AudioConfig>())
            foreach (var fault in Faults(row, content)) content.Tables.Report(row, fault);
    }

    private static IEnumerable<string> Faults(AudioConfig row, ContentSet content)
    {
        if (content.Recordings.FirstOrDefault(clip => clip.File.Name == row.clipName) is not { } recording)
        {
            yield return $"there is no playable score \"{row.clipName}\".";
            yield break;
        }
        if (row.duration != recording.Milliseconds)
            yield return $"the clip lasts {recording.Milliseconds} ms, not {row.duration}.";
        if (row.loop != recording.Loop) yield return $"the score is {(recording.Loop ? "a" : "not a")} loop, unlike the row.";
    }
}
