namespace Plumtail.Engine;

/// <summary>Where the pointer is, how far it just moved, and where it was pressed, all in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
