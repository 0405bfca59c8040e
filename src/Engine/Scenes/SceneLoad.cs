namespace Plumtail.Engine.Scenes;

/// <summary>A scene on its way in. Its progress stops at 0.9 until it is allowed to take over.</summary>
public sealed class SceneLoad(string name)
{
    public const float Ready = 0.9f;

    public string Name => name;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal bool IsInBackground { get; init; }
}
