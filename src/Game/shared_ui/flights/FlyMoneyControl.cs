namespace Plumtail.Game.SharedUi;

/// <summary>
/// Flies currency icons from where a reward came from to the counter that shows it. It only animates: the caller grants the
/// reward. It draws on a layer of its own, so its owner can hold it anywhere, and it hides with its owner.
/// </summary>
public sealed partial class FlyMoneyControl : Component
{
    private const float WidestSwerve = 100;
    private const int HighestSwerve = 100;
    private const int OverHudOrder = 5;
    private const int OverDialogsOrder = 20;
    private const float LingerSeconds = 0.6f;
    private const float ClearMargin = 60;
    private const int PathChecks = 32;

    private readonly Canvas layer = new(OverHudOrder);
    private readonly Node flyPanel = new("Icons");
    private readonly Node pointPanel = new("Trails");
    private Camera? mainCamera;
    private float lingerLeft;

    public FlyMoneyControl() => Node.Holding(layer.Holding(pointPanel, flyPanel));

    /// <summary>The icons in the air were put away without landing, because the layer had been hidden.</summary>
    public event Action? FlightsDropped;

    public Node? TarCoin { get; set; }

    public Node? TarHeart { get; set; }

    public Node? TarStar { get; set; }

    public Node? TarAward { get; set; }

    public Node? TarGoldFish { get; set; }

    public Node? TarSkipAd { get; set; }

    public Node? TarMaoQiu { get; set; }

    /// <summary>Hears of each flight: the currency, the amount, and how many icons carry it.</summary>
    public Action<MoneyTypeEnum, float, int>? FlyMoneyCb { get; set; }

    /// <summary>Hears of each icon that lands.</summary>
    public Action<MoneyTypeEnum>? FlyEndCb { get; set; }

    public int IconsInFlight => flyEffectList.Count;

    /// <summary>Where on the screen the icons must not pass, such as a score that they would hide; null for nowhere.</summary>
    public Func<Rect?>? KeepClearOf { get; set; }

    /// <summary>True while a dialog's reward flies and a moment longer. The board's rewards stay behind any dialog.</summary>
    public bool IsOverDialogs => layer.Order == OverDialogsOrder;

    /// <summary>Flies an amount from a point of the screen, on as many icons as suit it.</summary>
    public void ShowFlyEffectCount(MoneyTypeEnum type, Vector2 posi, float count)
    {
        if (count > 0)
        {
            var icons = IconsFor(count);
            (layer.Order, lingerLeft) = (OverDialogsOrder, LingerSeconds);
            ReportFlight(type, count, icons);
            SendOff(type, posi, icons);
        }
    }

    public void ShowFlyEffectWorldPoint(MoneyTypeEnum type, Vector2 posi, float count, int flyCount)
    {
        mainCamera ??= Camera.Main;
        SendOff(type, mainCamera?.WorldToScreen(posi) ?? posi, flyCount);
        ReportFlight(type, count, flyCount);
    }

    public void ShowFlyEffect(MoneyTypeEnum type, Vector2 posi)
    {
        var icon = GetFlyEffectFromPool();
        var swerve = new Vector2(Rng.Range(-WidestSwerve, WidestSwerve), Rng.Range(0, HighestSwerve));
        flyEffectList.Add(icon);
        (icon.endCB, icon.showPointCB) = (EffectFlyEnd, ShowPointEffect);
        icon.SetCurIcon(type);
        icon.ShowEffect(Around([posi, posi + swerve, TargetOf(type) is { } target ? Screen.PointOf(target) : posi]));
    }

    public void EffectFlyEnd(FlyMoneyEffectUI icon)
    {
        var type = icon.CurType;
        SetFlyEffectToPool(icon);
        Log.Guard(() => FlyEndCb?.Invoke(type));
    }

    public void ShowPointEffect(MoneyTypeEnum type, Vector2 posi, float scale)
    {
        var point = GetPointEffectFromPool();
        pointEffectList.Add(point);
        point.endCB = putPointAway ??= SetPointEffectToPool;
        point.SetCurIcon(type);
        point.ShowEffectSmall(posi, scale);
    }

    protected override void Step(float delta)
    {
        if (IsOverDialogs && IconsInFlight == 0 && (lingerLeft -= delta) <= 0)
        {
            layer.Order = OverHudOrder;
        }
    }

    protected override void OnDestroy() => FlyEndCb = null;

    /// <summary>Into how many icons, or steps of a counter, an amount is split.</summary>
    internal static int IconsFor(float amount) => amount switch
    {
        > 20 => Rng.Range(7, 10),
        > 10 => Rng.Range(5, 7),
        > 3 => Rng.Range(3, 5),
        _ => (int)amount,
    };

    private void SendOff(MoneyTypeEnum type, Vector2 from, int icons)
    {
        for (var i = 0; i < icons; i++)
        {
            ShowFlyEffect(type, from);
        }
    }

    // A path that would cross the area to keep clear goes round its side nearer the target, from the corner nearer the
    // start to the one nearer the end. The area is grown by an icon and its trail, so that neither touches it.
    private Vector2[] Around(Vector2[] path)
    {
        if (KeepClearOf?.Invoke() is not { } area)
        {
            return path;
        }

        var clear = area.Grow(ClearMargin);
        var (start, bend, end) = (path[0], path[1], path[^1]);
        var plain = new TweenPath(path);
        var crosses = Enumerable.Range(0, PathChecks + 1).Any(i => clear.Contains(plain.PointAt((float)i / PathChecks)));
        if (clear.Contains(start) || !crosses)
        {
            return path;
        }

        var side = end.X < clear.Center.X ? clear.Min.X : clear.Max.X;
        var (near, far) = start.Y < clear.Center.Y ? (clear.Min.Y, clear.Max.Y) : (clear.Max.Y, clear.Min.Y);

        // A target beside the area, such as a counter just over the score, is come at from the side.
        if (end.Y > clear.Min.Y && end.Y < clear.Max.Y)
        {
            far = end.Y;
        }

        return [start, clear.Contains(bend) ? start : bend, new(side, near), new(side, far), end];
    }

    private void ReportFlight(MoneyTypeEnum type, float amount, int icons) =>
        Log.Guard(() => FlyMoneyCb?.Invoke(type, amount, icons));

    private Node? TargetOf(MoneyTypeEnum type) => type switch
    {
        MoneyTypeEnum.Coin => TarCoin,
        MoneyTypeEnum.Heart => TarHeart,
        MoneyTypeEnum.Star => TarStar,
        MoneyTypeEnum.Award => TarAward,
        MoneyTypeEnum.GoldFish => TarGoldFish,
        MoneyTypeEnum.SkipAd => TarSkipAd,
        MoneyTypeEnum.MaoQiu => TarMaoQiu,
        _ => null,
    };
}
