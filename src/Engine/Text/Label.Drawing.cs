/*
 * Builds a label's text into a mesh of two triangles for each visible letter, and draws it through
 * the painter. Draw first calls RefreshMesh, which rebuilds when the rectangle has changed or
 * RebuildMesh was called: Fit lays out the text, AddGlyph places the letters, and enabled mesh
 * effects then alter the result. Draw replays its recorded vertices if they still match, and
 * otherwise rasterises outlines and letters again. The placed letters, memos and outlines share
 * one index, which mesh vertices also carry. Prefetch orders rasters ahead of drawing without
 * building the mesh.
 */
namespace Plumtail.Engine.Text;

public sealed partial class Label
{
    // How far the middle of a capital letter is above the baseline.
    private const float MiddleHeight = 0.32f * Font.Em;

    private readonly List<(Glyph Glyph, Matrix3x2 Placement)> placed = [];

    // One for each placed glyph, and one for each of its outlines.
    private RasterMemo[] glyphMemos = [];
    private RasterMemo[] outlineMemos = [];
    private (int Width, Glyph? Glyph)[] outlines = [];

    // Counts the meshes built, so that a record of the drawing knows which one it shows.
    private int meshCount;
    private readonly VertexRecord drawn = new();
    private readonly TextMesh mesh = new();
    private Rect? meshRect;

    /// <summary>The triangles as they are drawn, after the mesh effects.</summary>
    public TextMesh Mesh
    {
        get
        {
            RefreshMesh(Node.Rect);
            return mesh;
        }
    }

    /// <summary>Has the mesh built again; an effect calls this when its settings change.</summary>
    public void RebuildMesh() => meshRect = null;

    internal override Rect? BoundsIn(Rect rect) => rect.IsEmpty ? null : rect.Grow(Style.Size);

    /// <summary>
    /// Returns how many requests the painter answered with true, counting a letter and its outline
    /// separately.
    /// </summary>
    internal override int Prefetch(Painter painter, Rect rect)
    {
        var ordered = 0;
        if (rect.IsEmpty)
        {
            return ordered;
        }

        Fit(rect.Size);
        // Cut to a whole number just as in Draw, so both ask for the same cached outline: a width
        // of 0.125 gives 12.
        var outline = (int)(Style.OutlineWidth * Font.Em);
        foreach (var line in layout.Lines)
        {
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                if (!letter.Glyph.Frame.IsEmpty)
                {
                    ordered += painter.Prefetch(letter.Glyph, Scale) ? 1 : 0;
                    ordered += Style.OutlineWidth > 0 && painter.Prefetch(letter.Glyph.Outline(outline), Scale) ? 1 : 0;
                }
            }
        }

        return ordered;
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        RefreshMesh(rect);
        if (drawn.Matches(painter, meshCount))
        {
            drawn.Replay(painter);
            return;
        }

        // The mark is taken before anything is drawn, so that the record starts at this label's
        // first vertex.
        var (first, isWhole) = (painter.Mark, true);
        if (Style.OutlineWidth > 0)
        {
            var (width, color) = ((int)(Style.OutlineWidth * Font.Em), Style.Outline.WithAlpha(Style.Outline.A * Color.A));
            // Outlines are drawn in a pass of their own, so that none covers a neighbouring
            // letter. They follow the placed letters and not the mesh, so mesh effects do not move
            // them.
            for (var i = 0; i < placed.Count; i++)
            {
                var (glyph, placement) = placed[i];
                if (outlines[i].Width != width || outlines[i].Glyph is null)
                {
                    outlines[i] = (width, glyph.Outline(width));
                }

                if (painter.Rasterise(outlines[i].Glyph!, Scale, ref outlineMemos[i]) is { } raster)
                {
                    painter.Quad(raster, raster.Bounds, placement, color);
                    isWhole &= !raster.OwnsTexture;
                }
                else
                {
                    // An outline that is not ready is left out of this frame, and the drawing is
                    // not recorded, so the next Draw asks again.
                    isWhole = false;
                }
            }
        }

        (int Glyph, Raster? Raster) last = (-1, null);
        for (var i = 0; i + 2 < mesh.Indices.Count; i += 3)
        {
            // The first corner decides the letter for the whole triangle, so an effect must keep
            // the three corners of a triangle on one letter.
            var glyph = mesh.Vertices[mesh.Indices[i]].Glyph;
            // The two triangles of a letter normally follow each other, so the raster is fetched
            // once for both.
            if (glyph != last.Glyph)
            {
                last = (glyph, painter.Rasterise(placed[glyph].Glyph, Scale, ref glyphMemos[glyph]));
                isWhole &= last.Raster is { OwnsTexture: false };
            }

            // A letter still with the workers comes in a frame later.
            if (last.Raster is { } raster)
            {
                painter.Triangle(raster, Corner(i), Corner(i + 1), Corner(i + 2));
            }
        }

        // Letters live on shared pages, which nothing frees while they are in use, so a copy of them stays good.
        if (isWhole)
        {
            drawn.Keep(painter, painter.List, first, meshCount);
        }
        else
        {
            drawn.Forget();
        }
    }

    private Vertex Corner(int index)
    {
        var vertex = mesh.Vertices[mesh.Indices[index]];
        return new Vertex(vertex.Position, vertex.Color, vertex.Uv);
    }

    private void RefreshMesh(Rect rect)
    {
        // A label sized with others looks at them each time, as any of them may have a new text.
        if (SizedWith is not null)
        {
            Fit(rect.Size);
        }

        // After RebuildMesh this is null, which equals no rectangle, so the mesh is built again.
        if (meshRect == rect)
        {
            return;
        }

        Fit(rect.Size);
        // Set before the effects run, so an effect that calls RebuildMesh from ModifyMesh still
        // causes another build at the next use.
        meshRect = rect;
        meshCount++;
        placed.Clear();
        mesh.Clear();
        var lineHeight = Style.LineSpacing * Font.Em * Scale;
        var lines = layout.Lines.Length;
        // The middle of the whole block of lines. With two lines of height 40, Top puts it 40
        // below the upper edge.
        var middle = Settle switch
        {
            TextSettle.Top => rect.Max.Y - (lines * lineHeight / 2),
            TextSettle.Bottom => rect.Min.Y + (lines * lineHeight / 2),
            _ => rect.Center.Y,
        };
        // Goes up from the middle of the block to that of the first line, then down to its
        // baseline. With two lines of height 40 the first is centred 20 above the middle.
        var pen = new Vector2(0, middle + ((lines - 1) * lineHeight / 2) - (MiddleHeight * Scale));
        foreach (var line in layout.Lines)
        {
            // Align as a number shares out the spare width: with 100 for a line of 60, the values
            // 0, 1 and 2 indent it by 0, 20 and 40.
            pen.X = rect.Min.X + (rect.Width - line.Width * Scale) * (int)Align / 2;
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                // A letter with its own colour still takes the label's alpha, so fading the label
                // fades it too.
                AddGlyph(letter.Glyph, pen, letter.Color?.WithAlpha(Color.A) ?? Color);
                pen.X += letter.Glyph.Advance * Scale;
            }

            pen.Y -= lineHeight;
        }

        if (glyphMemos.Length != placed.Count)
        {
            (glyphMemos, outlineMemos, outlines) = (new RasterMemo[placed.Count], new RasterMemo[placed.Count], new (int, Glyph?)[placed.Count]);
        }
        else
        {
            // Draw compares only the width of a cached outline, so outlines of the former letters
            // must go even when the count is the same.
            Array.Clear(outlines);
        }

        // Effects run in component order, each on the mesh the one before it left.
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IMeshEffect effect and Component { IsEnabled: true })
            {
                effect.ModifyMesh(mesh);
            }
        }
    }

    private void AddGlyph(Glyph glyph, Vector2 pen, Color color)
    {
        // A blank glyph gets no quad, but the caller still moves the pen by its advance.
        if (glyph.Frame.IsEmpty)
        {
            return;
        }

        // Y is flipped because glyph outlines grow downwards while the label's Y grows upwards.
        var placement = new Matrix3x2(Scale, 0, 0, -Scale, pen.X, pen.Y);
        var first = mesh.Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var point = glyph.Frame.PointAt(corner);
            // The count is the index this letter is about to get, so it must be added to the list
            // only after its vertices.
            mesh.Vertices.Add(new MeshVertex(Vector2.Transform(point, placement), color, point, placed.Count));
        }

        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
        placed.Add((glyph, placement));
    }
}
