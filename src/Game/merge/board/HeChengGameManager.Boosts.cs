/*
 * Switches the boosts on and off for the board. A Start method sets its flag at once, while a
 * Check method sets it afresh from the player's remaining time. Two of the flags are kept in State
 * and the other two in this object.
 */
namespace Plumtail.Game.Merge;

// The four boosts. Their start times are the player's; these flags say which of them the board is obeying.
public sealed partial class HeChengGameManager
{
    public bool isCreateCageSpeedUp { get; private set; }

    public bool isAutoCompound { get; set; }

    public bool isDoubleGold => State.isDoubleGold;

    public bool isBuyCatDiscount => State.isBuyCatDiscount;

    public void CreateMaoMiSpeedUpStart() => isCreateCageSpeedUp = true;

    public void AutoCompoundStart() => isAutoCompound = true;

    public void DoubleGoldStart() => State.isDoubleGold = true;

    public void BuyCatDiscountStart() => State.isBuyCatDiscount = true;

    /// <summary>
    /// A remaining time of exactly 0 still counts as running; only a negative one clears the flag.
    /// </summary>
    public void CheckCreateCageSpeedUP() => isCreateCageSpeedUp = Player.GetRemainTimeCatCreateSpeedUp() >= 0;

    public void CheckAutoCompound() => isAutoCompound = Player.GetRemainTimeAutoCompound() >= 0;

    public void CheckDoubleGold() => State.isDoubleGold = Player.GetRemainTimeDoubleGold() >= 0;

    public void CheckBuyCatDiscount() => State.isBuyCatDiscount = Player.GetRemainTimeBuyCatDiscount() >= 0;

    /// <summary>
    /// Checks only a boost that is on, so this can end it but never start it.
    /// </summary>
    private void DoubleGoldLogic()
    {
        if (isDoubleGold)
        {
            CheckDoubleGold();
        }
    }

    private void DoubleBuyCatDiscount()
    {
        if (isBuyCatDiscount)
        {
            CheckBuyCatDiscount();
        }
    }
}
