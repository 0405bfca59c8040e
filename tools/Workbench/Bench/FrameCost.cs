namespace Plumtail.Workbench;

/// <summary>Where a frame's milliseconds went, and what it drew.</summary>
internal readonly record struct FrameCost(double Logic, double Drawing, double Submitting, DrawList List)
{
    public double Total => Logic + Drawing + Submitting;

    public override string ToString() => $"{Total:0.0} ms = {Logic:0.00} logic + {Drawing:0.00} draw list + {Submitting:0.0} submit";
}
