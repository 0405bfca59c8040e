namespace Plumtail.Engine.Scenes;

public sealed partial class Node
{
    public Graphic? Graphic { get; internal set; }

    /// <summary>Whether what is below the node shows, and takes the pointer, only inside the node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether a press inside the rectangle lands here, and so reaches nothing behind: a collider, in the world.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Whether the pointer passes through the node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// A cover's rule for what lies under it: a press that lands on the node or below it goes on to what it covers
    /// there, if the rule lets that have it.
    /// </summary>
    public Predicate<Node>? LetsThrough { get; set; }

    internal Layer? Layer { get; set; }

    /// <summary>The scale that pictures are made sharp for. Passing animations leave it alone.</summary>
    internal float RestScale { get; set; } = 1;

    public void AnimateScale(Vector2 animated) => scale = animated;
}
