namespace Plumtail.Workbench;

/// <summary>Catches a bonus cat while it is well within the screen.</summary>
internal sealed class BonusCatChore(Hand hand) : Chore(hand, TimeSpan.Zero)
{
    protected override bool IsWorthwhile => MyGameTempStaticData.flyRewardSprType != FlyRewardSpriteControl.NoCat && Cat is not null;

    private Node? Cat => Game.Shown(nameof(FlyRewardSpriteControl.TouchButCoinCat))
        .Concat(Game.Shown(nameof(FlyRewardSpriteControl.TouchButHeartCat)))
        .FirstOrDefault(cat => Game.WhyUnreachable(cat) is null);

    protected override void Do() => Hand.Tap(Cat!);
}
