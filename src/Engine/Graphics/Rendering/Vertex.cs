namespace Plumtail.Engine.Graphics;

/// <summary>A corner of a triangle in window pixels, y down, with a premultiplied colour.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
