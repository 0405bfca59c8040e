namespace Plumtail.Engine;

/// <summary>Keeps its lines in memory, for headless runs.</summary>
public sealed class MemorySink : ILineSink
{
    public List<string> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.StartsWith(Log.ErrorPrefix, StringComparison.Ordinal));

    public void WriteLine(string line) => Lines.Add(line);
}
