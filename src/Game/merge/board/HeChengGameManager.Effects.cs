namespace Plumtail.Game.Merge;

// The board's bursts, coin pops, hearts and mint flower (BoHeHua), all of them pooled.
public sealed partial class HeChengGameManager
{
    // A full board pops a dozen coins at once, and so many figures would hide the cats. The others rise as bare coins.
    private const int MostAmountsAtOnce = 3;

    private readonly HCCoinAssetHolder coinAssetSO = new();
    private readonly Dictionary<char, Picture> coinSprAssetDict = [];
    private readonly Dictionary<float, string> coinTexts = [];
    private readonly List<HCEffectBase> hcEffectPool = [];
    private readonly Queue<HCAddCoinScr> addCoinPool = [];
    private readonly Queue<HCAddHeartScr> addHeartEffectPool = [];
    private HCBoHeHuaScr? boHeHua;
    private int amountsShown;

    // Where the top bar's counters are in the world.
    public Vector2 HeartFlyTargetPosi { get; private set; }

    public Vector2 CoinFlyTargetPosi { get; private set; }

    public Vector2 StarFlyTargetPosi { get; private set; }

    public Vector2 GoldFishFlyTargetPosi { get; private set; }

    public void ShowEffect(HeChengEffectTypeEnum effectType, Vector2 point) =>
        GetHCEffectFromPool(effectType)?.At(point.X, point.Y).ShowEffect();

    public void SetHCEffectHideToPool(HCEffectBase effect)
    {
        effect.HideEffect();
        hcEffectPool.Add(effect);
    }

    public void ShowAddCoinEffect(float coin, float x, float y)
    {
        // Each level pops one amount, or its double, so the texts are few and an idle board need make none.
        if (!coinTexts.TryGetValue(coin, out var text))
        {
            coinTexts[coin] = text = NumToStringUtil.GetFloatShowString(coin, 1);
        }

        var pop = GetAddCoinEffectFromPool();
        pop.ShowText(amountsShown < MostAmountsAtOnce ? text : "", x, y);
        amountsShown += pop.HasAmount ? 1 : 0;
    }

    public void SetAddCoinEffectToPool(HCAddCoinScr pop)
    {
        amountsShown -= pop.HasAmount ? 1 : 0;
        pop.SetActive(false);
        addCoinPool.Enqueue(pop);
    }

    /// <summary>The glyph of a character of a coin amount; null, and no width, if it has none.</summary>
    public Picture? GetCoinSprite(char character, out float width)
    {
        var glyph = coinSprAssetDict.GetValueOrDefault(character);
        width = glyph?.Size.X ?? 0;
        return glyph;
    }

    public void ShowAddHeartEffect(float heart, float x, float y)
    {
        var count = heart switch
        {
            >= 7 => Rng.Range(6, 8),
            >= 4 => Rng.Range(3, 6),
            _ => (int)heart,
        };
        for (var i = 0; i < count; i++)
        {
            GetAddHeartEffectFromPool().ShowHerat(x, y);
        }
    }

    public void ShowHeratSmall(float x, float y, float scale) => GetAddHeartEffectFromPool().ShowHeratSmall(x, y, scale);

    public void SetAddHeartEffectToPool(HCAddHeartScr heart)
    {
        heart.SetActive(false);
        addHeartEffectPool.Enqueue(heart);
    }

    public void ShowBoHeHua(float x, float y) => GetBoHeHua().ShowBoHeHua(x, y);

    /// <summary>There is only ever one flower, so hiding it is all the pooling that it needs.</summary>
    public void SetBoHeHuaToPool() => boHeHua?.SetActive(false);

    private void coinAssetInit()
    {
        (coinSprAssetDict['+'], coinSprAssetDict['.']) = (coinAssetSO.CoinAdd, coinAssetSO.CoinPoint);
        foreach (var (character, glyph) in coinAssetSO.CoinNums.Concat(coinAssetSO.CoinLetters))
        {
            coinSprAssetDict[character] = glyph;
        }
    }

    private HCEffectBase? GetHCEffectFromPool(HeChengEffectTypeEnum effectType)
    {
        if (hcEffectPool.Find(effect => effect.effectType == effectType) is { } idle)
        {
            hcEffectPool.Remove(idle);
            return idle;
        }

        return root.hCAssetHolder.allEffects.TryGetValue(effectType, out var make) ? effectParent.AddChild(make()) : null;
    }

    private HCAddCoinScr GetAddCoinEffectFromPool() =>
        addCoinPool.TryDequeue(out var pop) ? pop : addCoinParent.AddChild(root.hCAssetHolder.addCoinTemplate());

    private HCAddHeartScr GetAddHeartEffectFromPool() =>
        addHeartEffectPool.TryDequeue(out var heart) ? heart : addHeartParent.AddChild(root.hCAssetHolder.addHeartTemplate());

    private HCBoHeHuaScr GetBoHeHua() => boHeHua ??= boHeHuaParent.AddChild(root.hCAssetHolder.boHeHuaTemplate());

    private void RefreshFlyTargets()
    {
        Ui.mainTopUI.GetFlyTargetPosi(out var heart, out var coin, out var star, out var goldFish);
        (HeartFlyTargetPosi, CoinFlyTargetPosi, StarFlyTargetPosi, GoldFishFlyTargetPosi) = (heart, coin, star, goldFish);
    }
}
