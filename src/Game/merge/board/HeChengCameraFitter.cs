using System.Collections.Immutable;

namespace Plumtail.Game.Merge;

/// <summary>The board's camera: it frames the racks in use clear of the bars and the medals, at any shape of window.</summary>
public sealed class HeChengCameraFitter : Component
{
    // In world units, at the scale at which the smallest board fills the screen's width.
    private const float designGameWidth = 10.8f;
    private const float designGameHeight = 9.4f;
    private const float designUITopHeight = 2.7f;
    private const float designUIBottomHeight = 3.6f;

    // The board area is the racks' positions with these margins, which the board manager adds. Of the margins, what neither
    // the rug nor a piece reaches into is bare: the screen's sides may cut into it, and the top bars may cover its top.
    private const float MarginSide = 2.32f;
    private const float MarginTop = 3.6f;
    private static readonly float BareSide = MarginSide - BoardRoom.Reach.X;
    private static readonly float BareTop = MarginTop - BoardGeometry.Reach.Y;

    // The room between the medals, captions and all, and the board, in screen units; and how far a medal's red dot stands
    // out past its reach.
    private const float MedalRoom = 9;
    private const float DotOverhang = 7;

    // The level badges keep their size as the board draws back, so below this zoom they would crowd the cushions beside
    // them. Rather than draw back further to pass between the medals, the board keeps this zoom and the medals shrink, as
    // far as this, to stand beside it.
    private const float SmallestZoom = 0.45f;
    private const float SmallestMedals = 0.6f;

    private static readonly ImmutableArray<(int Racks, float Width, float Height)> allGameWHDatas = [(10, 14.6f, 14.6f), (17, 18, 18)];

    private readonly Camera curCame;
    private float curGameWidth;
    private float curGameHeight;
    private Vector2 fittedScreen;

    public HeChengCameraFitter() => curCame = Node.Add(new Camera());

    public event Action? Fitted;

    /// <summary>How large the board is shown: 1 for the smallest board, less as it grows.</summary>
    public float Zoom => Screen.Height / 2 / curCame.OrthographicSize / Camera.PixelsPerUnit;

    /// <summary>How large the medals beside the board are drawn, so that they keep clear of it: 1 but on the widest boards.</summary>
    public float MedalScale { get; private set; } = 1;

    /// <summary>The board area that the camera is gliding to, in world units; null while it stands still.</summary>
    public Vector2? TargetGameSize { get; set; }

    /// <summary>How fast the width and the height glide, in world units a second.</summary>
    public Vector2 ChangeSpeed { get; set; } = Vector2.One;

    public Vector2 WorldToScreen(Vector2 world) => curCame.WorldToScreen(world);

    public void SetCameraWidth(float showWidth, float showHeight)
    {
        curGameWidth = MathF.Max(showWidth, designGameWidth);
        curGameHeight = MathF.Max(showHeight, designGameHeight);
        fittedScreen = Screen.Size;

        var unit = Screen.Width / designGameWidth;
        var aboveDock = Screen.Height - (designUIBottomHeight * unit);
        var betweenBars = MathF.Min((aboveDock - (designUITopHeight * unit)) / (curGameHeight - BareTop), Screen.Width / curGameWidth);
        // The whole board, rug and cats, either between the two columns of medals or below them.
        var (wide, high) = (curGameWidth - (2 * BareSide), curGameHeight - BareTop);
        float Fit(float medals)
        {
            var reach = HeChengMainBottomUI.MedalReachAt(medals) + new Vector2((medals * DotOverhang) + MedalRoom);
            return MathF.Min(betweenBars, MathF.Max((Screen.Width - (2 * reach.X)) / wide, (aboveDock - reach.Y) / high));
        }

        var (pixelsPerUnit, smallest) = (Fit(1), MathF.Min(betweenBars, SmallestZoom * Camera.PixelsPerUnit));
        MedalScale = 1;
        if (pixelsPerUnit < smallest)
        {
            // As large as leaves the room beside the board at its smallest zoom.
            var (least, most) = (HeChengMainBottomUI.MedalReachAt(0).X, HeChengMainBottomUI.MedalReach.X);
            var room = ((Screen.Width - (wide * smallest)) / 2) - MedalRoom - DotOverhang;
            MedalScale = Math.Clamp((room - least) / (most - least), SmallestMedals, 1);
            pixelsPerUnit = Fit(MedalScale);
        }

        curCame.OrthographicSize = Screen.Height / 2 / pixelsPerUnit;
        Node.Position = new Vector2(curGameWidth / 2, (aboveDock - (Screen.Height / 2)) / pixelsPerUnit);
        Fitted?.Invoke();
    }

    public void ChangeCamera(float showWidth, float showHeight) => SetCameraWidth(showWidth, showHeight);

    public void UpdateCameraGameGrid(int gridCount)
    {
        if (allGameWHDatas.LastOrDefault(size => size.Racks <= gridCount) is { Racks: > 0 } size)
        {
            SetCameraWidth(size.Width, size.Height);
        }
    }

    protected override void LateStep(float delta)
    {
        if (TargetGameSize is { } target)
        {
            var (size, reach) = (new Vector2(curGameWidth, curGameHeight), ChangeSpeed * delta);
            target = Vector2.Max(target, new Vector2(designGameWidth, designGameHeight));
            size = Vector2.Clamp(target, size - reach, size + reach);
            TargetGameSize = size == target ? null : target;
            SetCameraWidth(size.X, size.Y);
        }
        else if (fittedScreen != Screen.Size)
        {
            SetCameraWidth(curGameWidth, curGameHeight);
        }
    }
}
