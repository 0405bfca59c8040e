namespace Plumtail.Game.Merge;

/// <summary>The coin and the amount that rise from a cat each time it earns.</summary>
public sealed class HCAddCoinScr : Component
{
    private const float Seconds = 1;
    private const float CoinSize = 62;

    // Neighbouring glyphs share their outline.
    private const float Overlap = 9;

    // Enough for "1234.5K", so that a pop which has only been a bare coin so far has nothing to make.
    private const int UsualGlyphs = 7;
    private const float TagMargin = 14;

    // The badge of the rack above hangs over the right of the cat.
    private const float ClearOfBadge = -24;

    // A bare coin on a forehead would look like part of the cat.
    private const float BesideHead = -120;

    private readonly Node pop;
    private readonly Node tag;
    private readonly Image coinSpr;
    private readonly Node numParent;
    private readonly List<Image> allNumSprList = [.. Enumerable.Range(0, UsualGlyphs).Select(_ => new Image())];

    public HCAddCoinScr()
    {
        pop = Group(
            tag = Panel(new PlateStyle(Color.White.WithAlpha(0.92f), 36)), coinSpr = Icon(MoneyTypeEnum.Coin, CoinSize), numParent = Group(allNumSprList));
        Node.Hidden().Holding(BoardGeometry.InArtUnits(pop)).Add(Animator.Playing(new Clip(Seconds)
            .Y(pop, (0, 76), (Seconds, 118, Ease.OutCubic))
            .Scale(pop, (0, 0.3f), (0.22f, 1, Ease.OutBack))
            .Alpha(pop, (0, 0), (0.08f, 1), (0.7f, 1), (Seconds, 0))
            .Call(Seconds, effectMoveEnd)));
    }

    public bool HasAmount { get; private set; }

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    /// <summary>Shows the coin and the text after it over a point of the world. An empty text gives a bare coin.</summary>
    public void ShowText(string text, float x, float y)
    {
        allNumSprList.ForEach(static image => image.Picture = null);
        var (shown, sum) = (0, 0f);
        foreach (var character in text)
        {
            if (Board.GetCoinSprite(character, out var width) is not { } glyph)
            {
                continue;
            }

            if (shown == allNumSprList.Count)
            {
                allNumSprList.Add(numParent.AddChild(new Image()));
            }

            var image = allNumSprList[shown++];
            (image.Picture, image.Node.Size, image.Node.X) = (glyph, glyph.Size, sum + (width / 2));
            sum += width - Overlap;
        }

        var left = -(sum + Overlap + CoinSize) / 2;
        tag.Size = new Vector2(TagMargin - (2 * left), CoinSize + 10);
        tag.SetActive(HasAmount = shown > 0);
        pop.X = HasAmount ? ClearOfBadge : BesideHead;
        coinSpr.Node.X = left + (CoinSize / 2);
        numParent.X = left + CoinSize;
        Node.Position = new Vector2(x, y);
        SetActive(true);
    }

    private void effectMoveEnd() => Board.SetAddCoinEffectToPool(this);
}
