/*
 * Draws world nodes through the main camera or, without one, centred on the world's origin at 100
 * screen units to a world unit.
 */
namespace Plumtail.Engine.Graphics;

/// <summary>A layer of the world, seen through the camera.</summary>
public sealed class SortingGroup : Layer
{
    public SortingGroup(SortingLayer sortingLayer = default, int order = 0) => (SortingLayer, Order) = (sortingLayer, order);

    public SortingLayer SortingLayer { get; set; }

    internal override Matrix3x2 View => Camera.Main?.View ?? Camera.ViewOf(Vector2.Zero, Screen.Height / 2 / Camera.PixelsPerUnit);

    internal override float RestScale => Camera.Main?.RestSize is { } size ? Screen.Height / 2 / size : base.RestScale;

    /// <summary>
    /// Without a camera the type object serves as the key, since all such groups share one view
    /// too.
    /// </summary>
    internal override object Lens => (object?)Camera.Main ?? typeof(SortingGroup);

    internal override int Rank => SortingLayer.Rank;
}
