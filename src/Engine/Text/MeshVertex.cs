namespace Plumtail.Engine.Text;

/// <summary>A corner of a text's mesh. <paramref name="Uv"/> is a point of the glyph numbered <paramref name="Glyph"/>.</summary>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv, int Glyph);
