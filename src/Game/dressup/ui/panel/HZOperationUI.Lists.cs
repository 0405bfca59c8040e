/*
 * Moves the panel between the list of parts and the owned items of one part, and keeps the name
 * tag in step with what is worn. Both directions go through SwapLists, which holds the state at
 * Switching until the slides are over. Choosing an item dresses the figure first and then
 * refreshes the tag from the save.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZOperationUI
{
    private const float QuickSlideSeconds = 0.1f;

    private int WornID => Player.GetClothingID((int)curUnitType);

    /// <summary>
    /// Cats have their own table. The result is null when the worn id has no row there or among the
    /// garments.
    /// </summary>
    private int? SuitOfWorn => curUnitType == HZClothingUnitType.Mao
        ? MyJsonConfigManager.Instance.GetClothingMaoMiItemByID(WornID)?.SuoShuTaoZhuang
        : MyJsonConfigManager.Instance.GetClothingItemByID(WornID)?.SuoShuTaoZhuang;

    public void ChangeToClothingList(HZClothingUnitType unitType, bool isMoment)
    {
        // Refuses while lists are still sliding. An opening at once has already reached PartList
        // by the time HZUIManager calls this.
        if (curUIState != State.PartList)
        {
            Log.Info("ChangeToClothingList " + (int)curUIState);
            return;
        }

        // Null and an empty list both fail the pattern; the player gets a tip and the parts stay
        // on screen.
        if (Player.GetHasClothingOrCatIDListByType((int)unitType) is not { Count: > 0 } hasClothings)
        {
            MyUIStaticManager.OpenWordTipsUI("MeiYiFu");
            return;
        }

        // Set before the tag is refreshed, because WornID and SuitOfWorn read the part from here.
        curUnitType = unitType;
        CheckCurTypeCloth(1);
        tongLeiCon.ShowClothingList(unitType, hasClothings);
        LeftCon.SetActive(Player.TutorialEnd());
        if (isMoment)
        {
            (leiXingCon.Node.X, tongLeiCon.Node.X, curUIState) = (ListOutX, 0, State.OwnedList);
        }
        else
        {
            SwapLists(leiXingCon, tongLeiCon, ToOwnedList, State.OwnedList);
        }
    }

    public void ChangeToUnitTypeList()
    {
        if (curUIState != State.OwnedList)
        {
            Log.Info("ChangeToUnitTypeList " + (int)curUIState);
            return;
        }

        SwapLists(tongLeiCon, leiXingCon, ToPartList, State.PartList);
        LeftRtf.KillTweens();
        LeftRtf.MoveX(0, SlideSeconds);
    }

    public void ChooseClothing(int itemIndex, int clothingID, HZClothingUnitType unitType)
    {
        curUnitType = unitType;
        tongLeiCon.ChooseItem(itemIndex);
        if (unitType == HZClothingUnitType.Mao)
        {
            HuanZhuangManager.Current.gameManager.ChangeCat(clothingID, 0);
        }
        else
        {
            HuanZhuangManager.Current.gameManager.ChangeClothing(clothingID, 1);
        }

        // Comes after the change of clothes, so that the tag names the new item.
        CheckCurTypeCloth(0);
    }

    /// <summary>Slides the tag out, and back in with the worn item's name; quickly for a change type of 0.</summary>
    public void CheckCurTypeCloth(int changeType)
    {
        // Each way takes 0.1 seconds for a change type of 0, and 0.2 for any other.
        var seconds = changeType != 0 ? SlideSeconds : QuickSlideSeconds;
        LeftRtf.KillTweens();
        var slide = LeftRtf.Sequence().Append(LeftRtf.MoveX(0, seconds));
        // With no config row there is nothing to name: the texts are cleared and the tag stays
        // out.
        if (SuitOfWorn is not { } suit)
        {
            clothingType.text = clothingName.text = "";
            return;
        }

        clothingType.SetText(
            curUnitType == HZClothingUnitType.Mao ? WardrobeNames.OfCatOfSuit(WornID) : WardrobeNames.OfGarment(WornID));
        // An item outside any suit has 0 or less here; its own name still shows, with the suit's
        // left blank.
        clothingName.SetText(suit > 0 ? WardrobeNames.OfSuit(suit) : "");
        slide.Append(LeftRtf.MoveX(LeftXOffset, seconds));
    }

    /// <summary>
    /// The coming list waits outside until the leaving one is gone, so the swap takes 0.2 + 0.2
    /// seconds before the end state is set. The name lets StopMoves cancel the swap, so a late end
    /// state cannot overwrite that of a closing panel.
    /// </summary>
    private void SwapLists(Node leaving, Node coming, string name, State end)
    {
        (curUIState, coming.X) = (State.Switching, ListOutX);
        this.Sequence().Append(leaving.MoveX(ListOutX, SlideSeconds)).Append(coming.MoveX(0, SlideSeconds))
            .Call(() => curUIState = end).Called(name);
    }
}
