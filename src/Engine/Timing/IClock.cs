namespace Plumtail.Engine;

/// <summary>The host's clocks.</summary>
public interface IClock
{
    /// <summary>The wall clock, with the local offset. The player can set it to anything.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Seconds on a clock that only goes forward. It may stand still while the machine sleeps.</summary>
    double Seconds { get; }
}
