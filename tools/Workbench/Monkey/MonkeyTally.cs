/*
 * Gathers the counts of a whole run in one mutable object, which MonkeyVerb hands to one episode
 * after another so that the figures add up. The verb reads Inputs to know when to stop, Episodes
 * to number the next episode, and Faults to choose the exit code.
 */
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

    public HashSet<string> Controls { get; } = [];

    public HashSet<Type> Dialogs { get; } = [];

    /// <summary>How often each control was aimed at, and each pile of dialogs came about.</summary>
    public SortedDictionary<string, int> Coverage { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// A sight not met before reads as 0 and is stored as 1; the next meeting stores 2.
    /// </summary>
    public void Count(string sight) => Coverage[sight] = Coverage.GetValueOrDefault(sight) + 1;

    public override string ToString() =>
        $"{Inputs} inputs, {Faults} faults, {Episodes} episodes, {Frames} frames ({FramesDrawn} drawn), {Restarts} restarts, "
        + $"{ReturnsToBoard} returns to the board, {Claims} claims, {Dialogs.Count} dialogs, {Controls.Count} controls";
}
