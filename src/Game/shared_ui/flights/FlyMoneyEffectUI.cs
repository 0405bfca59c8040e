/*
 * Animates one pooled icon in either of two roles, told apart by isFly. ShowEffect starts a
 * flight: the icon waits unseen for a random delay, then TakeOff sends it along its path while
 * Step drops trail points through showPointCB. ShowEffectSmall starts a trail point, which Step
 * fades out. Both roles finish in EffectRealHide, which clears endCB, so the owner sets that anew
 * for each use.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>One flying currency icon, or one fading point of the trail that it leaves.</summary>
public sealed class FlyMoneyEffectUI : Component
{
    private const float IconSize = 92;
    private const float SmallestFlightScale = 0.7f;
    private const float UnitsPerSecond = 1818;
    private const float SecondsBetweenPoints = 0.04f;

    private readonly Picture[] iconList = [.. Enum.GetValues<MoneyTypeEnum>()[1..].Select(Icons.Of)];
    private readonly Image curIcon = Icon(MoneyTypeEnum.Coin, IconSize);
    private Vector2[] pathArray = [];
    private bool isFly, isCanBuildPoint;
    private float lastTime, baseScale, curAlpha, curScale;

    public FlyMoneyEffectUI() => Node.Holding(curIcon).Hidden();

    public MoneyTypeEnum CurType { get; private set; }

    /// <summary>Called once, when the icon hides.</summary>
    public Action<FlyMoneyEffectUI>? endCB { get; set; }

    /// <summary>Asked to drop a trail point of a currency, at a point, for an icon of a scale.</summary>
    public Action<MoneyTypeEnum, Vector2, float>? showPointCB { get; set; }

    public void SetCurIcon(MoneyTypeEnum type)
    {
        CurType = type;
        // The enum's first value has no picture, so type value 1 uses iconList[0]. A type outside
        // the list is logged and gets the first picture.
        var index = (int)type - 1;
        if (index < 0 || index >= iconList.Length)
        {
            Log.Error("飞行资源类型异常 " + type);
            index = 0;
        }

        curIcon.Picture = iconList[index];
    }

    public void ShowEffect(Vector2[] path)
    {
        if (path.Length == 0)
        {
            return;
        }

        (isFly, isCanBuildPoint, lastTime, pathArray) = (true, false, 0, path);
        // Alpha 0 does not end the icon here, because isFly is already true and keeps Step from
        // fading it.
        Appear(path[0], alpha: 0, scale: 1);
        After(Rng.Value * IconTrail.LongestStartDelay, TakeOff);
    }

    public void ShowEffectSmall(Vector2 posi, float scale)
    {
        isFly = isCanBuildPoint = false;
        // At scale 1 the point starts with alpha 0.5 and scale 0.8; losing 2 per second, it is
        // gone after 0.25 seconds.
        Appear(posi, IconTrail.PointAlpha, IconTrail.PointScale * scale);
    }

    public void effectMoveEnd() => After(IconTrail.RestSeconds, EffectRealHide);

    /// <summary>
    /// Clears endCB before calling it, so a second call reports nothing and a callback set during
    /// the first one survives.
    /// </summary>
    public void EffectRealHide()
    {
        SetActive(false);
        (var ended, endCB) = (endCB, null);
        try
        {
            ended?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void Step(float delta)
    {
        if (isFly)
        {
            LeaveTrail(delta);
            return;
        }

        var (alpha, scale) = IconTrail.Fade(curAlpha, curScale, delta);
        Paint(alpha, scale);
        if (alpha <= 0)
        {
            EffectRealHide();
        }
    }

    private void TakeOff()
    {
        baseScale = Rng.Range(SmallestFlightScale, 1);
        Paint(1, baseScale);
        isCanBuildPoint = true;
        var path = new TweenPath(pathArray);
        // The time follows the length, so a path of 909 units takes half a second.
        this.MoveAlong(path, path.Length / UnitsPerSecond).Eased(Ease.OutCubic).Then(effectMoveEnd);
    }

    private void LeaveTrail(float delta)
    {
        // The timer is asked first, so it also runs during the start delay, when no point may be
        // dropped yet.
        if (IconTrail.IsPointDue(ref lastTime, delta, SecondsBetweenPoints) && isCanBuildPoint)
        {
            showPointCB?.Invoke(CurType, Node.WorldPosition, baseScale);
        }
    }

    private void Appear(Vector2 point, float alpha, float scale)
    {
        SetActive(true);
        Node.WorldPosition = point;
        Paint(alpha, scale);
    }

    private void Paint(float alpha, float scale)
    {
        (curAlpha, curScale) = (alpha, scale);
        curIcon.Color = Color.White.WithAlpha(alpha);
        curIcon.Node.AnimateScale(new Vector2(scale));
    }
}
