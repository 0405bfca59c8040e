namespace Plumtail.Game.Merge;

/// <summary>The depths of the merge board, back to front.</summary>
public static class BoardLayers
{
    public static readonly SortingLayer Posts = new("Posts", 0);

    /// <summary>Light that shines from behind a piece and its cushion.</summary>
    public static readonly SortingLayer Halos = new("Halos", 1);
    public static readonly SortingLayer Racks = new("Racks", 2);
    public static readonly SortingLayer Resting = new("HCMaoMiStay", 3);
    public static readonly SortingLayer RackFronts = new("RackFronts", 4);
    public static readonly SortingLayer Coins = new("Coins", 5);

    /// <summary>The cats' levels, which neither a hat nor a coin pop may hide.</summary>
    public static readonly SortingLayer Badges = new("Badges", 6);
    public static readonly SortingLayer Moving = new("HCMaoMiMove", 7);
    public static readonly SortingLayer Effects = new("Effects", 8);
}
