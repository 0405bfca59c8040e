namespace Plumtail.Engine;

/// <summary>Somewhere that lines of text go: a log, an event file.</summary>
public interface ILineSink
{
    void WriteLine(string line);
}
