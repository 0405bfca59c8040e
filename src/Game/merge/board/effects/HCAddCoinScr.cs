namespace Plumtail.Game.Merge;

/// <summary>The coin and the amount that rise from a cat each time it earns.</summary>
public sealed class HCAddCoinScr : Component
{
    private const float Seconds = 1;
    private const float CoinSize = 62;

    // Neighbouring glyphs share their outline.
    private const float Overlap = 9;

    private readonly Image coinSpr;
    private readonly Node numParent;
    private readonly List<Image> allNumSprList = [];

    public HCAddCoinScr()
    {
        var pop = Group(coinSpr = Icon(MoneyTypeEnum.Coin, CoinSize), numParent = Group());
        Node.Hidden().Holding(BoardGeometry.InArtUnits(pop)).Add(Animator.Playing(new Clip(Seconds)
            .Y(pop, (0, 50), (Seconds, 112, Ease.OutCubic))
            .Scale(pop, (0, 0.3f), (0.22f, 1, Ease.OutBack))
            .Alpha(pop, (0, 0), (0.08f, 1), (0.7f, 1), (Seconds, 0))
            .Call(Seconds, effectMoveEnd)));
    }

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    /// <summary>Shows the coin and the text after it, centred on a point of the world.</summary>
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
        coinSpr.Node.X = left + (CoinSize / 2);
        numParent.X = left + CoinSize;
        Node.Position = new Vector2(x, y);
        SetActive(true);
    }

    private void effectMoveEnd() => Board.SetAddCoinEffectToPool(this);
}
