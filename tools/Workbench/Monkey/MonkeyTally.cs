namespace Plumtail.Workbench;

/// <summary>The figures of a monkey's run.</summary>
internal sealed class MonkeyTally
{
    public int Inputs { get; set; }

    public int Episodes { get; set; }

    public long Frames { get; set; }

    public int FramesDrawn { get; set; }

    public int Restarts { get; set; }

    public int ReturnsToBoard { get; set; }

    public int Claims { get; set; }

    public int Faults { get; set; }

    public Dictionary<string, int> Controls { get; } = [];

    public HashSet<Type> Dialogs { get; } = [];

    public override string ToString() =>
        $"{Inputs} inputs, {Faults} faults, {Episodes} episodes, {Frames} frames ({FramesDrawn} drawn), {Restarts} restarts, "
        + $"{ReturnsToBoard} returns to the board, {Claims} claims, {Dialogs.Count} dialogs, {Controls.Count} controls";
}
