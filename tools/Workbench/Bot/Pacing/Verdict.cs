namespace Plumtail.Workbench;

/// <summary>What was measured for one line of the pacing table, and whether the line holds.</summary>
public sealed record Verdict(string Name, string Aim, string Measured, bool Holds)
{
    public override string ToString() => $"{(Holds ? "ok  " : "MISS")}  {Name,-30}{Measured,-32}{Aim}";
}
