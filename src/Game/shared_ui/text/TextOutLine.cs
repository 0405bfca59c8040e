/*
 * Casts the text eight times, so the list ends nine times as long, with the text itself last and
 * drawn on top.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>Outlines a text with its shadow, cast in eight directions.</summary>
public sealed class TextOutLine : TextShadow
{
    public override void ModifyVertices(List<MeshVertex> vertices)
    {
        var count = vertices.Count;
        vertices.EnsureCapacity(9 * count);
        for (var i = -1; i <= 1; i++)
        {
            for (var j = -1; j <= 1; j++)
            {
                if (i != 0 || j != 0)
                {
                    // The last count vertices are the clean text. Starting at 0 would cast the
                    // earlier shadows again.
                    CastShadow(vertices, vertices.Count - count, EffectDistance * new Vector2(i, j));
                }
            }
        }
    }
}
