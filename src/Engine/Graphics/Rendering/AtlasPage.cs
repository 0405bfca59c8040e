/*
 * Packs by opening shelves from Y 0 upwards and filling each from X 0 by width. Space once handed
 * out is not taken back, so Fill only grows. HasRoom makes the same tests as Allocate but reserves
 * nothing.
 */
namespace Plumtail.Engine.Graphics;

/// <summary>A square texture that small pictures are packed into, on shelves of similar height.</summary>
internal sealed class AtlasPage(nint texture, int side)
{
    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public nint Texture => texture;

    public int Side => side;

    /// <summary>How much of the height the shelves take, from 0 to 1.</summary>
    public float Fill => (float)top / side;

    public bool IsEmpty => top == 0;

    public bool HasRoom(int width, int height) => FindShelf(width, height) >= 0 || top + ShelfHeight(height) <= side;

    public (int X, int Y)? Allocate(int width, int height)
    {
        var index = FindShelf(width, height);
        if (index < 0)
        {
            var shelfHeight = ShelfHeight(height);
            // Null leaves the shelves and top as they were.
            if (top + shelfHeight > side)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
            top += shelfHeight;
        }

        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Y);
    }

    private static int ShelfHeight(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    /// <summary>
    /// The upper limit keeps low pictures off tall shelves: height 20 accepts shelves of 24 or 32,
    /// not 40, and opens one of 24.
    /// </summary>
    private int FindShelf(int width, int height) => shelves.FindIndex(shelf =>
        shelf.Height >= height && shelf.Height <= height * 1.3f + ShelfStep && shelf.Used + width <= side);
}
