namespace Plumtail.Game.SharedUi;

/// <summary>Names the shaders that a scene wants shipped with it. The 2D renderer needs none.</summary>
public sealed class ShadersList(params string[] shaders) : Component
{
    public IReadOnlyList<string> list => shaders;
}
