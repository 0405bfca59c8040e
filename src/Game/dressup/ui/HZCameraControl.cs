namespace Plumtail.Game.DressUp;

/// <summary>The dress-up scene's camera, which always sees the same width at home and glides in on a garment.</summary>
public sealed class HZCameraControl : Component
{
    private const float designScreenWidth = 1080;
    private const int Idle = 0;
    private const int Started = 1;
    private const int Running = 2;
    public const int Finished = 3;

    private Vector2 curPosi;
    private Vector2 curSpeed;
    private Vector2 curTarget;
    private float curScale = 1;
    private float scaleSpeed;
    private float targetScale = 1;
    private float remainTime;
    private float shownScale = 1;

    public HZCameraControl() => curCame = Node.Add(new Camera());

    public Camera curCame { get; }

    public float cameraOrthographicSize => designScreenWidth / (Screen.Width / Screen.Height) / Camera.PixelsPerUnit * 0.5f;

    public bool isScaling { get; private set; }

    public int curChangeState { get; private set; }

    public void SetCameraPosiAndScale(float posiX, float posiY, float scale)
    {
        if (scale > 0)
        {
            shownScale = scale;
            Node.Position = new Vector2(posiX, posiY);
            FitScreen();
        }
    }

    /// <summary>Zooms about a point of the scene, which keeps the place on the screen that it has at home.</summary>
    public void ChangeTargetShowInfo(float posiX, float posiY, float scale, float time)
    {
        if (scale <= 0)
        {
            return;
        }

        var point = new Vector2(posiX, posiY);
        (targetScale, curTarget, remainTime) = (scale, point - (point / scale), time);
        (scaleSpeed, curSpeed) = ((scale - curScale) / time, (curTarget - curPosi) / time);
        (isScaling, curChangeState) = (true, Started);
    }

    /// <summary>Goes home at once. The next move starts from there, not with a jump back to the last close-up.</summary>
    public void ResetState()
    {
        (isScaling, curChangeState, curPosi, curScale) = (false, Idle, Vector2.Zero, 1);
        SetCameraPosiAndScale(0, 0, 1);
    }

    public void ChangeState(int state)
    {
        curChangeState = state;
        isScaling &= state != Running;
    }

    protected override void OnFirstFrame() => FitScreen();

    protected override void Step(float delta)
    {
        // The window can change its shape at any time.
        FitScreen();
        if (!isScaling || curChangeState is not (Started or Running))
        {
            return;
        }

        remainTime = MathF.Max(0, remainTime - delta);
        (curPosi, curScale, curChangeState) = remainTime > 0
            ? (curPosi + (delta * curSpeed), curScale + (delta * scaleSpeed), Running)
            : (curTarget, targetScale, Finished);
        SetCameraPosiAndScale(curPosi.X, curPosi.Y, curScale);
    }

    private void FitScreen()
    {
        curCame.OrthographicSize = cameraOrthographicSize / shownScale;
        curCame.RestSize = isScaling ? cameraOrthographicSize / targetScale : null;
    }
}
