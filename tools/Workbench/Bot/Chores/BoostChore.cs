namespace Plumtail.Workbench;

/// <summary>A boost for a video. One that is turned down is not thought of again for as long as it would have run.</summary>
/// <param name="way">The buttons that lead to the video, and the video's own.</param>
/// <param name="wayBack">The buttons that close what was opened.</param>
internal sealed class BoostChore(Hand hand, Func<VideoBoost> boost, string[] way, string[] wayBack)
    : Chore(hand, TimeSpan.FromSeconds(boost().Seconds))
{
    private const string Video = nameof(BoostedUpgradeUI.TouchButLookAd);

    protected override bool IsWorthwhile => boost() is var offer && offer.IsOffered() && offer.Remaining() < 0;

    public static IEnumerable<Chore> All(Hand hand) =>
    [
        new BoostChore(hand, () => VideoBoost.AutoMerge, [nameof(HeChengMainBottomUI.TouchBottomAutoHeChengBut)], []),
        new BoostChore(hand, () => VideoBoost.DoubleCoins, [nameof(HeChengMainBottomUI.TouchBottomDoubleGoldBut)], []),
        new BoostChore(
            hand,
            () => VideoBoost.FasterBoxes,
            [nameof(HeChengMainBottomUI.TouchUpBaseCage), nameof(HCBoxUpgradeUI.TouchFasterBoxes), Video],
            [$"{nameof(HCCageUpgradeUI)}/{Close}", $"{nameof(HCUpgradeUI)}/{Close}"]),
    ];

    protected override void Do()
    {
        if (Hand.WantsVideo())
        {
            Array.ForEach(way, Tap);
            Array.ForEach(wayBack, Tap);
        }
    }
}
