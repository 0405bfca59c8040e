namespace Plumtail.Engine.Text;

/// <summary>A component beside a label that changes its mesh whenever that is rebuilt.</summary>
public interface IMeshEffect
{
    void ModifyMesh(TextMesh mesh);
}
