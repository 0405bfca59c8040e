namespace Plumtail.Engine.Graphics;

/// <summary>
/// The root of something drawn: only nodes under a layer show. Within a layer the tree's order holds; a layer inside
/// another is lifted out of it and sorted with all the rest.
/// </summary>
public abstract class Layer : Component
{
    /// <summary>Higher is nearer to the player.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Whether it draws over the whole window, past the screen's sides where a wide window shows bars, and not only on the
    /// screen. For backdrops, which nothing in the bars may be mistaken for a part of the game.
    /// </summary>
    public bool Bleeds { get; init; }

    /// <summary>From the space of the layer's tree to screen units.</summary>
    internal abstract Matrix3x2 View { get; }

    /// <summary>The scale that its pictures are rasterised for.</summary>
    internal virtual float RestScale => View.M11;

    /// <summary>What <see cref="View"/> and <see cref="RestScale"/> follow: layers with the same one share them within a frame.</summary>
    internal virtual object Lens => this;

    /// <summary>Sorted before <see cref="Order"/>.</summary>
    internal abstract int Rank { get; }

    internal override void OnAttached() => Node.Layer = this;

    protected override void OnEnable() => App.Current.Stage.Add(this);

    protected override void OnDisable() => App.Current.Stage.Remove(this);
}
