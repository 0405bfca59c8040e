using System.Diagnostics;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// How much of one kind of work a frame may do: so long, or so many pieces of it. A budget of pieces does not depend on how
/// quick the machine is, so the same frames do the same work on any machine, however busy it is.
/// </summary>
public readonly record struct FrameBudget
{
    private readonly TimeSpan time;
    private readonly int pieces;

    private FrameBudget(TimeSpan time, int pieces) => (this.time, this.pieces) = (time, pieces);

    /// <summary>Whether the budget counts pieces of work rather than time.</summary>
    public bool CountsPieces => pieces >= 0;

    /// <summary>All the pieces of work there are, however long they take.</summary>
    public static FrameBudget Everything => Pieces(int.MaxValue);

    /// <summary>As much work as fits in so long.</summary>
    public static FrameBudget Lasting(TimeSpan time) => new(time, -1);

    /// <summary>So many pieces of work, however long they take.</summary>
    public static FrameBudget Pieces(int count) => new(TimeSpan.Zero, Math.Max(0, count));

    /// <summary>Whether a frame that has spent so much may start on another piece.</summary>
    internal bool Allows(in FrameSpending spent) => CountsPieces ? spent.Pieces < pieces : spent.Time < time;

    /// <summary>What is left of the budget once the frame has spent so long on other things, which a count of pieces ignores.</summary>
    internal FrameBudget After(TimeSpan spent) => CountsPieces ? this : new(time > spent ? time - spent : TimeSpan.Zero, -1);

    /// <summary>So many pieces, if the budget counts them.</summary>
    internal int Count => pieces;

    /// <summary>So long, if the budget is time.</summary>
    internal TimeSpan Time => time;
}

/// <summary>What a frame has spent of one kind of work so far.</summary>
internal struct FrameSpending
{
    public int Pieces { get; private set; }

    public TimeSpan Time { get; private set; }

    /// <summary>Counts a piece of work that started at a <see cref="Stopwatch"/> timestamp and has just ended.</summary>
    public void Add(long started) => (Pieces, Time) = (Pieces + 1, Time + Stopwatch.GetElapsedTime(started));
}
