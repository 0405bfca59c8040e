namespace Plumtail.Engine.Scenes;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
