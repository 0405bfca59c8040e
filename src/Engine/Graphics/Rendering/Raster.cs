namespace Plumtail.Engine.Graphics;

/// <summary>A picture's pixels at one size: where they are, and which part of the picture's space they cover.</summary>
internal sealed record Raster(nint Texture, Rect Bounds, Rect Uv, int Step, bool OwnsTexture)
{
    public long LastUsed { get; set; }

    public Vector2 UvAt(Vector2 point) => Uv.PointAt(Vector2.Clamp((point - Bounds.Min) / Bounds.Size, Vector2.Zero, Vector2.One));
}
