/*
 * Wraps the chores of another scene into a single chore: travel there, try each in turn, travel
 * back to HeCheng. The inner chores live as long as the outing, so their rests carry over from one
 * trip to the next.
 */
namespace Plumtail.Workbench;

/// <summary>A trip to another scene, made when one of the chores there is worthwhile.</summary>
internal sealed class Outing(Hand hand, MyScenesEnums scene, string door, string wayHome, Func<bool> isOpen, Chore[] chores)
    : Chore(hand, Habits.VisitLength / 2)
{
    protected override bool IsWorthwhile => isOpen() && chores.Any(chore => chore.IsDue);

    public static Outing ToFittingRoom(Hand hand) => new(
        hand,
        MyScenesEnums.HuanZhuang,
        nameof(HeChengMainBottomUI.TouchBottomMidBut),
        nameof(HZMainBottomUI.TouchBottomMidBut),
        () => true,
        [new ClothingShopChore(hand), new DailyLookChore(hand), new WardrobeChore(hand), new ChangeClothesChore(hand)]);

    public static Outing ToGarden(Hand hand) => new(
        hand,
        MyScenesEnums.MiniGame,
        nameof(HeChengMainBottomUI.TouchBottomMiniGameBut),
        "BtnCatHouse",
        () => V2TutorialMgr.Inst.IsEnded,
        [new JumpChore(hand), new RoomsChore(hand), new ExchangeChore(hand)]);

    protected override void Do()
    {
        Travel(door, scene);
        foreach (var chore in chores)
        {
            // TryDo checks again on the spot, so a chore can become due through one before it, as
            // when a garment just bought can now be worn.
            chore.TryDo();
        }

        Travel(wayHome, MyScenesEnums.HeCheng);
    }
}
