namespace Plumtail.Engine.Storage;

/// <summary>The save and its backup. The save is always one whole flush, and the backup the flush before it.</summary>
internal sealed class SaveFiles(string folder, ILineSink log)
{
    private readonly string save = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.json.bak");
    private readonly string temporary = Path.Combine(folder, "save.json.tmp");

    /// <summary>Reads the best save there is. A file that cannot be read is moved out of the way of later writes.</summary>
    public (Dictionary<string, object> Values, SaveNotice? Notice) Load()
    {
        var hasPlayed = Path.Exists(save) || Path.Exists(backup);
        if (ReadOrMoveAside(save) is { } saved)
        {
            return (saved, null);
        }

        if (ReadOrMoveAside(backup) is { } restored)
        {
            return (restored, SaveNotice.RestoredFromBackup);
        }

        return ([], hasPlayed ? SaveNotice.StartedAfresh : null);
    }

    public void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        var text = SaveFormat.Write(snapshot);
        Disk.WriteSynced(temporary, text);
        if (File.Exists(save))
        {
            File.Replace(temporary, save, backup, ignoreMetadataErrors: true);
        }
        else
        {
            // With no earlier save to become the backup, this one is written twice.
            File.Move(temporary, save);
            Disk.WriteSynced(temporary, text);
            File.Move(temporary, backup, overwrite: true);
        }
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return SaveFormat.Read(File.ReadAllText(path));
        }
        catch (Exception problem) when (Disk.Refused(problem))
        {
            return null;
        }
    }

    private Dictionary<string, object>? ReadOrMoveAside(string path)
    {
        var values = TryRead(path);
        if (values is null && File.Exists(path))
        {
            var aside = Disk.AsidePath(path);
            File.Move(path, aside);
            log.WriteLine($"{Log.ErrorPrefix}{Path.GetFileName(path)} cannot be read and is kept as {Path.GetFileName(aside)}");
        }

        return values;
    }
}
