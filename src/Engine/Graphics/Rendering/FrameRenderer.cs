using System.Diagnostics;

namespace Plumtail.Engine.Graphics;

/// <summary>Walks the app's layers and turns what shows into a draw list.</summary>
public sealed class FrameRenderer
{
    // In a small window, pixels a little finer than the screen's keep moving outlines crisp.
    private const float Oversampling = 1.5f;
    private const int FramesToSettle = 10;

    // Ordering is quick, but every picture ordered is painted and uploaded while the game goes on.
    private const int MostPrefetchedAFrame = 200;

    private readonly DrawList list = new();
    private readonly List<Node> ancestors = [];
    private readonly Atlas atlas;
    private readonly Painter painter;
    private readonly RenderingPace pace;
    private Scene? scene;
    private (Scene? Scene, int AtlasGeneration) prefetched;
    private float wantedDensity;
    private int steadyFrames;
    private int lastVertexCount;
    private bool isLost;

    /// <param name="pace">How much a frame may spend on art that is not ready; the game's own if none is given.</param>
    public FrameRenderer(ITextureDevice device, RenderingPace? pace = null)
    {
        this.pace = pace ?? RenderingPace.Game;
        atlas = new Atlas(device, this.pace);
        painter = new Painter(list, atlas);
    }

    /// <summary>Makes every picture sharp at once, however long the frame takes: for screenshots.</summary>
    public bool IsPatient { get; init; }

    /// <summary>Grows each time that everything the scene shows has been painted, its hidden dialogs' plates and letters too.</summary>
    public int Settlings => atlas.Settlings;

    /// <summary>Rasterises everything again, after the device has lost its textures.</summary>
    public void ForgetPixels() => (scene, isLost) = (null, true);

    /// <summary>Draws a frame. A scene's first is always whole; in a later one, art that is slow to paint may be left out.</summary>
    public DrawList Render(App app)
    {
        pace.BetweenFrames?.Invoke();
        var started = Stopwatch.GetTimestamp();
        var mustBeWhole = IsPatient || scene != app.Scenes.Current;
        atlas.BeginFrame();
        RefreshAtlas(app);
        atlas.Collect(pace.Uploads);
        var drawingStarted = Stopwatch.GetTimestamp();
        DrawLayers(app);

        // What arrives is drawn again, and that second drawing counts against the patience too.
        var patience = pace.Patience.After(Stopwatch.GetElapsedTime(started) + Stopwatch.GetElapsedTime(drawingStarted));
        if (mustBeWhole ? atlas.WaitForAll() : atlas.WaitForMissed(patience))
        {
            atlas.Collect(mustBeWhole ? null : pace.Uploads);
            DrawLayers(app);
        }
        else if (!mustBeWhole && IsPrefetching)
        {
            PrefetchHidden(app);
        }

        list.Gather();

        atlas.EndFrame(mustBeWhole, list.Vertices.Length == lastVertexCount);
        lastVertexCount = list.Vertices.Length;

        return list;
    }

    // Until one walk through the scene has ordered all that its hidden dialogs will show, in this atlas.
    private bool IsPrefetching => !IsPatient && prefetched != (scene, atlas.Generation);

    private void RefreshAtlas(App app)
    {
        var ratio = app.Display.Viewport.Width / Screen.Width;
        var density = MathF.Max(ratio, MathF.Min(1, ratio * Oversampling));
        steadyFrames = density == wantedDensity ? steadyFrames + 1 : 0;
        wantedDensity = density;
        if (scene != app.Scenes.Current || (IsPatient && atlas.Density != density))
        {
            scene = app.Scenes.Current;
            atlas.Reset(density, isLost);
            isLost = false;
        }
        else if (atlas.Density != density && steadyFrames >= FramesToSettle && !atlas.IsRenewing)
        {
            atlas.Renew(density);
        }
        else
        {
            atlas.Tidy(list.Batches.Length, IsPrefetching, IsPatient);
        }
    }

    private void DrawLayers(App app)
    {
        list.Clear();
        (object? Lens, Matrix3x2 ToPixels, float RestScale) seen = (null, default, 0);
        foreach (var layer in app.Stage.SortedLayers())
        {
            if (layer.Lens != seen.Lens)
            {
                seen = (layer.Lens, layer.View * app.Display.ScreenToPixels, layer.RestScale);
            }

            var root = layer.Node;
            var (parentRect, parentMatrix, alpha, restScale) = PlaceParentOf(root);
            var clip = layer.Bleeds ? app.Display.Window : app.Display.Viewport;
            Draw(root, parentRect, parentMatrix * seen.ToPixels, clip, alpha, seen.RestScale * restScale);
        }
    }

    // The same walk down from the tree's root that drawing the whole tree would take, to the layer's parent.
    private (Rect Rect, Matrix3x2 Matrix, float Alpha, float RestScale) PlaceParentOf(Node root)
    {
        ancestors.Clear();
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            ancestors.Add(above);
        }

        var (rect, matrix, alpha, restScale) = (default(Rect), Matrix3x2.Identity, 1f, 1f);
        for (var i = ancestors.Count - 1; i >= 0; i--)
        {
            var node = ancestors[i];
            (matrix, rect) = (node.MatrixIn(rect) * matrix, node.RectIn(rect));
            (alpha, restScale) = (alpha * node.Alpha, restScale * node.RestScale);
        }

        return (rect, matrix, alpha, restScale);
    }

    /// <summary>Orders the plates and letters that the hidden parts of the scene will show, a few at a time.</summary>
    private void PrefetchHidden(App app)
    {
        var budget = MostPrefetchedAFrame;
        foreach (var layer in app.Stage.SortedLayers())
        {
            var root = layer.Node;
            var restScale = layer.RestScale;
            for (var above = root.Parent; above is not null; above = above.Parent)
            {
                restScale *= above.RestScale;
            }

            if ((budget = Prefetch(root, root.Parent?.Rect ?? default, restScale, isHidden: false, budget)) <= 0)
            {
                return;
            }
        }

        prefetched = (scene, atlas.Generation);
    }

    /// <returns>What is left of the budget.</returns>
    private int Prefetch(Node node, Rect parentRect, float restScale, bool isHidden, int budget)
    {
        restScale *= node.RestScale;
        var rect = node.RectIn(parentRect);
        if (isHidden && node.Graphic is { } graphic)
        {
            painter.RestScale = restScale;
            budget -= graphic.Prefetch(painter, rect);
        }

        for (var i = 0; i < node.Children.Count && budget > 0; i++)
        {
            if (node.Children[i] is { Layer: null } child)
            {
                budget = Prefetch(child, rect, restScale, isHidden || !child.IsActive, budget);
            }
        }

        return budget;
    }

    private void Draw(Node node, Rect parentRect, in Matrix3x2 parentMatrix, Rect clip, float alpha, float restScale)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
        {
            return;
        }

        restScale *= node.RestScale;
        var rect = node.RectIn(parentRect);
        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        if (node.Graphic is { IsRunning: true, Color.A: > 0 } graphic && graphic.BoundsIn(rect)?.Transform(matrix).Overlaps(clip) != false)
        {
            (painter.Matrix, painter.Clip, painter.Alpha, painter.RestScale) = (matrix, clip, alpha, restScale);
            graphic.DrawGuarded(painter, rect);
        }

        if (node.ClipsChildren && (clip = clip.Intersect(rect.Transform(matrix))).IsEmpty)
        {
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Layer: null } child)
            {
                Draw(child, rect, matrix, clip, alpha, restScale);
            }
        }
    }
}
