namespace Plumtail.Game.Core;

/// <summary>Sizes the camera on its node so that the screen's width always shows the same stretch of the world.</summary>
public sealed class MyCameraSizeFitter : Component
{
    private float fittedHeight;

    public float designScreenWidth { get; init; } = Screen.Width;

    protected override void OnFirstFrame() => Step(0);

    // A window, unlike a phone, changes its shape.
    protected override void Step(float delta)
    {
        if (fittedHeight != Screen.Height && Node.Get<Camera>() is { } curCame)
        {
            fittedHeight = Screen.Height;
            curCame.OrthographicSize = designScreenWidth / (Screen.Width / Screen.Height) / Camera.PixelsPerUnit / 2;
        }
    }
}
