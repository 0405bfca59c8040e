namespace Plumtail.Game.Merge;

/// <summary>One of the two paws that pat a pair of cats in turn, as a hint.</summary>
public sealed class HCHandPoint : Component
{
    private const float BeatSeconds = 0.6f;

    /// <param name="beat">0 for the paw that pats first, 1 for the other.</param>
    public HCHandPoint(int beat)
    {
        Node ring = Art("board/ring").Sized(340);
        Node paw = Icon("pointing-paw", 230).Tinted(Theme.Butter).Pivoted(Anchor.Top).At(-14, 0).Rotated(-38);
        var start = beat * BeatSeconds;
        Node.Holding(BoardGeometry.InArtUnits(ring.At(0, -20), paw)).Add(Animator.Playing(new Clip(2 * BeatSeconds, loops: true)
            .Y(paw, (start, -50), (start + 0.18f, -14), (start + 0.5f, -50))
            .Scale(paw, (start, 1), (start + 0.18f, 0.88f), (start + 0.5f, 1))
            .Scale(ring, (start + 0.15f, 0.2f), (start + BeatSeconds, 1, Ease.OutQuad))
            .Alpha(ring, (start + 0.12f, 0), (start + 0.2f, 1), (start + BeatSeconds, 0))));
    }
}
