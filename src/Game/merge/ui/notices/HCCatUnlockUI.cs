/*
 * Shows the cat whose level comes in as paramData, and hands over its rewards only when the player
 * leaves the dialog. UINeedShow stores the level and fills the view from the cat's table row;
 * TouchConfirmBut reads the same row again, pays, and may go on to the rating popup and an
 * interstitial. The button and the back key both end in TouchConfirmBut, so neither way out skips
 * the payment.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Plumtail.Game.Merge;

/// <summary>Greets a cat that the player has never had, and pays the gift and the garment that come with it.</summary>
public sealed partial class HCCatUnlockUI : UIViewBase
{
    private const int FirstLevelToAskForRating = 8;

    // In the order of the table's reward types, from 1.
    private static readonly ImmutableArray<MoneyTypeEnum> RewardTypes = [MoneyTypeEnum.Coin, MoneyTypeEnum.Heart, MoneyTypeEnum.Star];

    private int curCatLv;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static HCUIManager Hub => HeChengManager.Current.uiManager;

    public override void BackCloseUI() => TouchConfirmBut();

    public override void TouchConfirmBut()
    {
        // A tap that comes after the dialog has closed must stop here, or the gift would be paid
        // again.
        if (HasBeenClosed())
        {
            return;
        }

        base.TouchConfirmBut();
        if (Tables.GetMaoMi(curCatLv) is { } row)
        {
            Pay(row);
        }

        if (curCatLv >= FirstLevelToAskForRating && Player.CanShowPingJia())
        {
            Hub.OpenPopupUI(UIViewTypeEnum.Appraise, 0);
        }

        AdvManager.Instance.CheckShowInterstitial("newcat");
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        curCatLv = paramData;
        catParent.Show(curCatLv);
        catNameLv.Show(curCatLv);
        if (Tables.GetMaoMi(curCatLv) is { } row)
        {
            ShowGarment(row.FuZhuangJiangLiID);
            ShowReward(row);
        }

        if (!isOpenTemp)
        {
            catParent.Cheer();
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JieSuo);
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JieSouXinMao);
        }
    }

    private void ShowGarment(int id)
    {
        // An id of zero or less means no garment, and an id without a table row is treated alike:
        // the panel is hidden.
        var garment = id > 0 ? Tables.GetClothingItemByID(id) : null;
        rewardTfClothing.SetActive(garment is not null);
        if (garment is not null)
        {
            rewardTextClothingType.SetText(WardrobeNames.OfGarment(id));
            rewardTextClothingName.SetText(WardrobeNames.OfSuitWith(id));
            // A garment without an icon keeps the picture that is already there.
            rewardIconClothing.Picture = Icons.Garment(id) ?? rewardIconClothing.Picture;
        }
    }

    private void ShowReward(CJItemHeChengMao row)
    {
        income.SetSplitText(NumToStringUtil.GetFloatShowString(row.MiaoJinBi, 1));
        var amount = row.ShouCiJieSuoJiangLiShuLiang;
        foreach (var (index, tile) in rewardTfList.Index())
        {
            // The table counts types from 1 and the tiles from 0, so type 2 shows the tile at
            // index 1, Heart. A type outside 1 to 3 hides all the tiles.
            tile.SetActive(index + 1 == row.ShouCiJieSuoJiangLiLeixing);
            tile.Amount.SetText("+" + (RewardTypes[index] == MoneyTypeEnum.Coin
                ? NumToStringUtil.GetFloatShowString(amount, 1)
                : amount.ToString(CultureInfo.InvariantCulture)));
        }
    }

    private void Pay(CJItemHeChengMao row)
    {
        if (row.FuZhuangJiangLiID > 0)
        {
            Player.AddClothingAndStar(row.FuZhuangJiangLiID, false);
        }

        // Back from the table's count to an index: type 3 gives 2, Star, while type 0 gives -1 and
        // pays nothing.
        var index = row.ShouCiJieSuoJiangLiLeixing - 1;
        if (index >= 0 && index < RewardTypes.Length)
        {
            // The flight starts at the icon of the tile that ShowReward left visible for this
            // type.
            RewardFlight.Pay(RewardTypes[index], row.ShouCiJieSuoJiangLiShuLiang, rewardTfList[index].IconImage);
        }
    }
}
