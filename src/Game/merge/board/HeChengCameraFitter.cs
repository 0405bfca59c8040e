namespace Plumtail.Game.Merge;

/// <summary>The board's camera: it frames the racks in use between the top and the bottom bar, at any shape of window.</summary>
public sealed class HeChengCameraFitter : Component
{
    // In world units, at the scale at which the smallest board fills the screen's width.
    private const float designGameWidth = 10.8f;
    private const float designGameHeight = 9.4f;
    private const float designUITopHeight = 2.7f;
    private const float designUIBottomHeight = 3.6f;

    // What the row of buttons under the top bar needs beyond the margin above the highest rack.
    private const float ButtonRowHeight = 0.7f;

    private static readonly (int Racks, float Width, float Height)[] allGameWHDatas = [(10, 14.6f, 14.6f), (17, 18, 18)];

    private readonly Camera curCame;
    private float curGameWidth;
    private float curGameHeight;
    private Vector2 fittedScreen;

    public HeChengCameraFitter() => curCame = Node.Add(new Camera());

    public event Action? Fitted;

    /// <summary>How large the board is shown: 1 for the smallest board, less as it grows.</summary>
    public float Zoom => Screen.Height / 2 / curCame.OrthographicSize / Camera.PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => curCame.WorldToScreen(world);

    public void SetCameraWidth(float showWidth, float showHeight)
    {
        curGameWidth = MathF.Max(showWidth, designGameWidth);
        curGameHeight = MathF.Max(showHeight, designGameHeight);
        fittedScreen = Screen.Size;

        var aspect = Screen.Width / Screen.Height;
        var barPixels = Screen.Width / designGameWidth * (designUITopHeight + ButtonRowHeight + designUIBottomHeight);
        var viewHeight = MathF.Max(curGameHeight * Screen.Height / (Screen.Height - barPixels), curGameWidth / aspect);
        var bottomBar = viewHeight * aspect / designGameWidth * designUIBottomHeight;
        curCame.OrthographicSize = viewHeight / 2;
        Node.Position = new Vector2(curGameWidth / 2, (viewHeight / 2) - bottomBar);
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
        if (fittedScreen != Screen.Size)
        {
            SetCameraWidth(curGameWidth, curGameHeight);
        }
    }
}
