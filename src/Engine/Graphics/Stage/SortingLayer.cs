namespace Plumtail.Engine.Graphics;

/// <summary>A named depth of the world; a higher rank is nearer to the player.</summary>
public readonly record struct SortingLayer(string Name, int Rank);
