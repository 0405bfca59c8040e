namespace Plumtail.Game.SharedUi;

/// <summary>
/// The amounts that have been granted but are still in the air. A counter shows the balance less these, so it
/// rises as the icons land. <see cref="Add"/> and <see cref="Land"/> fit the two callbacks of a <see cref="FlyMoneyControl"/>.
/// </summary>
public sealed class HeldBackAmounts
{
    private readonly Queue<float> waitFlyCoinCountQueue = [];
    private readonly Queue<float> waitFlyHeartCountQueue = [];
    private readonly Queue<float> waitFlyStarCountQueue = [];
    private readonly Queue<float> waitFlyMaoXianCountQueue = [];
    private readonly Queue<float>? waitFlyGoldFishCountQueue;

    /// <summary>Holds back nothing for icons that the controller drops without landing them.</summary>
    public HeldBackAmounts(FlyMoneyControl flights, bool holdsGoldfish = false)
    {
        flights.FlightsDropped += Clear;
        waitFlyGoldFishCountQueue = holdsGoldfish ? [] : null;
    }

    /// <summary>Gives each icon an equal whole share, and the last one what is left over too.</summary>
    public void Add(MoneyTypeEnum type, float amount, int icons)
    {
        if (icons < 1 || QueueOf(type) is not { } queue)
        {
            return;
        }

        var share = MathF.Floor(amount / icons);
        for (var i = 1; i < icons; i++)
        {
            queue.Enqueue(share);
        }

        queue.Enqueue(amount - (share * (icons - 1)));
    }

    public void Land(MoneyTypeEnum type)
    {
        if (QueueOf(type) is { } queue && !queue.TryDequeue(out _))
        {
            Log.Error("逻辑异常 " + type);
        }
    }

    public float Of(MoneyTypeEnum type)
    {
        var sum = 0f;
        if (QueueOf(type) is { } queue)
        {
            foreach (var share in queue)
            {
                sum += share;
            }
        }

        return sum;
    }

    /// <summary>What a counter shows of a balance. Spending can take that below zero for a moment; then it is 0.</summary>
    public float Shown(MoneyTypeEnum type, float balance)
    {
        var queued = Of(type);
        if (balance >= queued)
        {
            return balance - queued;
        }

        var complaint = type switch
        {
            MoneyTypeEnum.Coin => "逻辑异常金币  ",
            MoneyTypeEnum.Heart => "逻辑异常爱心  ",
            MoneyTypeEnum.GoldFish => "逻辑异常金鱼  ",
            MoneyTypeEnum.MaoQiu => "logic error  yarn: ",
            _ => "logic error  star: ",
        };
        Log.Info(FormattableString.Invariant($"{complaint}{balance - queued}  {queued}"));
        return 0;
    }

    public void Clear()
    {
        waitFlyCoinCountQueue.Clear();
        waitFlyHeartCountQueue.Clear();
        waitFlyStarCountQueue.Clear();
        waitFlyMaoXianCountQueue.Clear();
        waitFlyGoldFishCountQueue?.Clear();
    }

    private Queue<float>? QueueOf(MoneyTypeEnum type) => type switch
    {
        MoneyTypeEnum.Coin => waitFlyCoinCountQueue,
        MoneyTypeEnum.Heart => waitFlyHeartCountQueue,
        MoneyTypeEnum.Star => waitFlyStarCountQueue,
        MoneyTypeEnum.MaoQiu => waitFlyMaoXianCountQueue,
        MoneyTypeEnum.GoldFish => waitFlyGoldFishCountQueue,
        _ => null,
    };
}
