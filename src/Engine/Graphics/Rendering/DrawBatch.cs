namespace Plumtail.Engine.Graphics;

/// <summary>A run of a draw list's vertices that share a texture and a clip rectangle: one draw call.</summary>
public readonly record struct DrawBatch(nint Texture, Rect Clip, int Start, int Count);
