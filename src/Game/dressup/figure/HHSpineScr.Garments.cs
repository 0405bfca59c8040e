namespace Plumtail.Game.DressUp;

public sealed partial class HHSpineScr
{
    private const string PictureFolder = "dressPic/";

    /// <summary>The nine parts that take a garment.</summary>
    public static IEnumerable<int> GarmentParts => Enumerable.Range((int)HZClothingUnitType.Eye, (int)HZClothingUnitType.YiFu);

    /// <summary>Wears one whole suit and nothing else. Nothing is saved.</summary>
    public HHSpineScr WearSuit(int suitID) => WearOnly(MyJsonConfigManager.Instance.GetClothingIDListBySuitId(suitID));

    /// <summary>Wears these garments over the base look. Nothing is saved.</summary>
    public HHSpineScr WearOnly(params IEnumerable<int> clothingIDs)
    {
        HideClothingSlots();
        foreach (var part in GarmentParts)
        {
            TakeOff(part);
        }

        foreach (var row in clothingIDs.Select(MyJsonConfigManager.Instance.GetClothingItemByID).OfType<CJItemFuZhuang>())
        {
            Wear(row.ChaCaoMing, row.ChaCaoZiYuan, row.BuJianLeiXing);
        }

        HideNotUseAttachment();
        return this;
    }

    /// <summary>Puts one part back into the base look.</summary>
    public void TakeOff(int partType)
    {
        HideLastSlot(partType);
        InitBaseClothing(partType);
    }

    /// <summary>Replaces what a part shows; false, with nothing changed, if the two lists do not make a garment.</summary>
    public bool Wear(string[] slotNames, string[] sprNames, int partType)
    {
        if (slotNames.Length == 0 || sprNames.Length == 0)
        {
            Log.Error("数据异常 slot or spr name is null");
            return false;
        }

        if (slotNames.Length != sprNames.Length)
        {
            Log.Error($"数据异常 slot length != spr Length {slotNames[0]}  ----  {sprNames[0]}");
            return false;
        }

        HideLastSlot(partType);
        foreach (var (slotName, sprName) in slotNames.Zip(sprNames))
        {
            if (Picture.Find(PictureFolder + sprName) is { } sprite)
            {
                ChangeClothing(slotName, AttachmentPrefix + AttachmentNameOf(slotName), sprite, partType);
            }
            else
            {
                Log.Error("sprite not found " + sprName);
            }
        }

        HideNotUseAttachment();
        return true;
    }

    private static string AttachmentNameOf(string slotName)
    {
        if (MyJsonConfigManager.Instance.GetClothingAttachmentName(slotName) is { Length: > 0 } name)
        {
            return name;
        }

        Log.Error("no attachment name for slot " + slotName);
        return slotName;
    }
}
