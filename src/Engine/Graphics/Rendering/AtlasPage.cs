namespace Plumtail.Engine.Graphics;

/// <summary>A square texture that small pictures are packed into, on shelves of similar height.</summary>
internal sealed class AtlasPage(nint texture, int side)
{
    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public nint Texture => texture;

    public bool IsHalfFull => top >= side / 2;

    public (int X, int Y)? Allocate(int width, int height)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.3f + ShelfStep && shelf.Used + width <= side);
        if (index < 0)
        {
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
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
}
