using System.Collections.Concurrent;

namespace Plumtail.Engine.Storage;

/// <summary>
/// The folder on disk that holds the player's save, settings, log and events. One copy of the game has it at a time.
/// Disposing it waits until the last flush is written.
/// </summary>
public sealed class PlayerFolder : ISaveTarget, IDisposable
{
    private const int MaxLogBytes = 512 * 1024;

    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private readonly string folder;
    private readonly FileStream folderLock;
    private readonly SaveWriter writer;
    private IReadOnlyDictionary<string, object> latest;

    private PlayerFolder(string folder, FileStream folderLock)
    {
        this.folder = folder;
        this.folderLock = folderLock;
        LogFile = new CappedLineFile(Path.Combine(folder, "game.log"), MaxLogBytes);
        EventsFile = new CappedLineFile(Path.Combine(folder, "events.jsonl"), MaxLogBytes);
        var files = new SaveFiles(folder, LogFile);
        (latest, var notice) = files.Load();
        writer = new SaveWriter(files, OnWriteFailed);
        if (notice is not null)
        {
            notices.Enqueue(notice.Value);
            writer.Submit(latest);
        }
    }

    /// <summary>The system's place for this user's data, with a folder for the game in it.</summary>
    public static string DefaultPath(string gameName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        gameName);

    public ILineSink LogFile { get; }

    public ILineSink EventsFile { get; }

    /// <summary>Whether the last write failed. After disposal it means that the newest progress was lost.</summary>
    public bool IsSaveFailing => writer.IsFailing;

    /// <exception cref="PlayerFolderException">The folder cannot be written, or another copy of the game has it.</exception>
    public static PlayerFolder Open(string folder)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            ProveWritable(folder);
            folderLock = Lock(folder);
            return new PlayerFolder(folder, folderLock);
        }
        catch (Exception problem) when (Disk.Refused(problem) || problem is ArgumentException)
        {
            folderLock?.Dispose();
            throw new PlayerFolderException(FolderRefusal.CannotSave, folder, $"The game cannot save in \"{folder}\": {problem.Message}", problem);
        }
    }

    /// <summary>Hands out each notice once, for the game to show.</summary>
    public bool TryTakeNotice(out SaveNotice notice) => notices.TryDequeue(out notice);

    /// <summary>The text of settings.json; null if there is none, or if it cannot be opened, which is logged.</summary>
    public string? ReadSettings()
    {
        var path = Path.Combine(folder, "settings.json");
        string? text = null;
        Attempt("read settings.json", () => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public IReadOnlyDictionary<string, object> Load() => latest;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => writer.Submit(latest = snapshot);

    public void KeepAside(string name, string text)
    {
        var fileName = string.Join('_', name.Split(Path.GetInvalidFileNameChars()));
        Attempt($"keep {name} aside", () => Disk.WriteSynced(Disk.AsidePath(Path.Combine(folder, fileName)), text));
    }

    public void Dispose()
    {
        writer.Dispose();
        folderLock.Dispose();
    }

    private static void ProveWritable(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();

    // The system lets go of the lock when the process ends, however it ends, so a crash leaves no stale one.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (File.Exists(path))
        {
            throw new PlayerFolderException(FolderRefusal.InUse, folder, $"Another copy of the game is already running on \"{folder}\".", problem);
        }
    }

    private void OnWriteFailed(Exception problem)
    {
        LogFailure("write the save", problem);
        notices.Enqueue(SaveNotice.WriteFailed);
    }

    private void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception problem) when (Disk.Refused(problem))
        {
            LogFailure(what, problem);
        }
    }

    private void LogFailure(string what, Exception problem) =>
        LogFile.WriteLine($"{Log.ErrorPrefix}cannot {what}: {problem.Message}");
}
