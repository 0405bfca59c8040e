namespace Plumtail.Game.SharedUi;

/// <summary>The pictures (Tu) that a sign-in gift can have, in the order of the table's icon types.</summary>
public sealed class SignInDailyIcons : Component
{
    private const float Size = 140;

    private readonly Image garment = Icon("dress", Size);
    private readonly Image suit = Icon("dress", Size);
    private readonly Node[] iconNodes;

    public SignInDailyIcons()
    {
        iconNodes =
        [
            Heap(MoneyTypeEnum.Coin),
            Heap(MoneyTypeEnum.Heart),
            Icon(MoneyTypeEnum.Award, Size),
            Icon(MoneyTypeEnum.GoldFish, Size),
            Icon(MoneyTypeEnum.SkipAd, Size),
            garment,
            Group(Icon("wardrobe", Size).At(-52, 4), suit.At(36, 0)),
            Group(Icon("cat-box", Size).At(-24, 0), Icon("upgrade", 90).At(62, -14)),
        ];
        Node.Holding(iconNodes.Select((icon, index) => icon.Named($"Tu{index + 1}").Hidden()));
    }

    public void SetShowIcon(int iconType)
    {
        if (iconType < 1 || iconType > iconNodes.Length)
        {
            return;
        }

        for (var i = 0; i < iconNodes.Length; i++)
        {
            iconNodes[i].SetActive(i + 1 == iconType);
        }
    }

    /// <summary>Puts the very garment, or the suit's clothes, into the picture that stands for them.</summary>
    public void ShowClothesOf(CJItemQianDao row)
    {
        if (row.FuZhuangJiangLi is [var garmentID, ..])
        {
            garment.ShowGarment(garmentID);
        }

        if (row.TaoZhuangJL is [var suitID, ..])
        {
            // A suit's clothes are the last of its garments.
            suit.ShowGarment(MyJsonConfigManager.Instance.GetClothingIDListBySuitId(suitID).LastOrDefault());
        }
    }

    private static Node Heap(MoneyTypeEnum currency) =>
        Group(Icon(currency, 78).At(-60, -22), Icon(currency, 70).At(62, -26), Icon(currency, 122));
}
