namespace Plumtail.Game.Merge;

/// <summary>The depths of the merge board, back to front.</summary>
public static class BoardLayers
{
    public static readonly SortingLayer Racks = new("Racks", 0);
    public static readonly SortingLayer Resting = new("HCMaoMiStay", 1);
    public static readonly SortingLayer RackFronts = new("RackFronts", 2);
    public static readonly SortingLayer Coins = new("Coins", 3);
    public static readonly SortingLayer Moving = new("HCMaoMiMove", 4);
    public static readonly SortingLayer Effects = new("Effects", 5);
}
