namespace Plumtail.Engine.Graphics;

/// <summary>The scene's orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>Screen units to a world unit at the default size.</summary>
    public const float PixelsPerUnit = 100;

    public static Camera? Main => App.Current.Find<Camera>();

    /// <summary>Half the height of what is seen, in world units.</summary>
    public float OrthographicSize { get; set; } = 9.6f;

    /// <summary>The size that a zoom is heading for, if any: the world is rasterised for that, not for each step on the way.</summary>
    public float? RestSize { get; set; }

    internal Matrix3x2 View => ViewOf(Node.WorldPosition, OrthographicSize);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => Node.WorldPosition + (screen - Screen.Size / 2) / View.M11;

    internal static Matrix3x2 ViewOf(Vector2 centre, float size) =>
        Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(Screen.Height / 2 / size) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    protected override void OnEnable() => App.Current.Register(this);
}
