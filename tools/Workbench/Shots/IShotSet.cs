namespace Plumtail.Workbench;

/// <summary>Some screens to photograph. Every class that implements this is found by the verb <c>shots</c>.</summary>
internal interface IShotSet
{
    void Take(Studio studio);
}
