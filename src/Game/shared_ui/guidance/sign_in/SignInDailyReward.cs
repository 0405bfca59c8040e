/*
 * Fills a gift's picture and words from one table row, handing the row to the icon and text
 * components.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>One gift of a sign-in day: its picture over its amount or name.</summary>
public sealed class SignInDailyReward : Component
{
    private readonly SignInDailyIcons rewardIcon;
    private readonly SignInDailyTexts rewardText;

    public SignInDailyReward(float width) => Node.Holding(
        Group(rewardIcon = new SignInDailyIcons()).Named("Tu").At(0, 28),
        rewardText = new SignInDailyTexts(width).Named("Text").At(0, -86));

    public void SetRewardData(CJItemQianDao? row)
    {
        // A null row leaves the slot as it was, so the former gift stays on show.
        if (row is not null)
        {
            rewardIcon.SetShowIcon(row.IconType);
            rewardIcon.ShowClothesOf(row);
            rewardText.SetTextData(row);
        }
    }
}
