namespace Plumtail.Engine.Text;

/// <summary>
/// Labels that are shown at one size, as the captions of a bar are: each is as large as the smallest of them has to be
/// to fit its own box, so that a long caption does not stand smaller than its neighbours.
/// </summary>
public sealed class LetterSize
{
    private readonly List<Label> members = [];

    /// <summary>The letters' size that every member fits at, in the units of a style's size.</summary>
    public float Size
    {
        get
        {
            // Every member asks in every frame, so this allocates nothing.
            var smallest = float.MaxValue;
            foreach (var member in members)
            {
                smallest = MathF.Min(smallest, member.SizeAlone);
            }

            return smallest;
        }
    }

    internal void Add(Label label) => members.Add(label);

    internal void Remove(Label label) => members.Remove(label);
}
