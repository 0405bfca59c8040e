namespace Plumtail.Game.SharedUi;

/// <summary>The base of the effects that decorate the label on their node.</summary>
public abstract class TextMeshEffect : Component, IMeshEffect
{
    public void ModifyMesh(TextMesh mesh)
    {
        if (IsEnabled && mesh.Vertices.Count > 0)
        {
            Modify(mesh);
        }
    }

    protected abstract void Modify(TextMesh mesh);

    protected override void OnEnable() => Node.Get<Label>()?.RebuildMesh();

    protected override void OnDisable() => Node.Get<Label>()?.RebuildMesh();
}
