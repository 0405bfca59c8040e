using System.Text;

namespace Plumtail.Engine.Storage;

/// <summary>
/// A text file that any thread can add lines to. When it is full it becomes NAME.old and a new one is begun,
/// so the two together never pass twice the cap.
/// </summary>
public sealed class CappedLineFile(string path, int maxBytes) : ILineSink
{
    private readonly Lock gate = new();

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
        {
            return;
        }

        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
            }
            catch (Exception problem) when (Disk.Refused(problem))
            {
                // A lost line must not stop the game, and there is nowhere left to report it.
            }
        }
    }
}
