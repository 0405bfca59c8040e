namespace Plumtail.Game.Core;

/// <summary>The flags of one run that the scenes and the return from the background share. Nothing here is saved.</summary>
public sealed class MyGameStateManager
{
    public static MyGameStateManager Instance => App.Current.Single<MyGameStateManager>();

    public bool IsFirstToHeChengScene { get; set; } = true;

    /// <summary>The milliseconds of the last absence that the offline reward is worked out from.</summary>
    public long OffsetLastProduceTime { get; set; }

    public bool IsCanShowOfflineReward { get; set; } = true;

    /// <summary>The game was left for a purchase, so the next return is not an absence.</summary>
    public bool IsWaitPayment { get; set; }

    /// <summary>The game was left for a video, so the next return is not an absence.</summary>
    public bool IsWaitAD { get; set; }

    public bool isDoubleGold { get; set; }

    public bool isBuyCatDiscount { get; set; }

    /// <summary>A mint (BoHe) box or its flower is on the board.</summary>
    public bool isHasBoHe { get; set; }

    /// <summary>The mint box's reward, in the three amounts below, waits to be counted into the top bar.</summary>
    public bool isHasBoHeAward { get; set; }

    public float boHeAwardCoin { get; set; }

    public float boHeAwardHeart { get; set; }

    public int boHeAwardStar { get; set; }
}
