namespace Plumtail.Game.MiniGames;

/// <summary>Shows a garment that the player has bought, with its suit's name (TaoZhuangMing) and its own (BuJianMing).</summary>
public sealed class MiniGetClothForm : MiniGetForm
{
    private readonly TextUIHelp pTaoZhuangMing = ValueLabel(Theme.OnPlum, 500);
    private readonly TextUIHelp pBuJianMing = ValueLabel(Theme.Heading, 720);

    public MiniGetClothForm() => Frame(110, Group(NamePlate(560, pTaoZhuangMing), pBuJianMing.At(0, -96)));

    /// <param name="price">What <paramref name="func"/> charges.</param>
    public void ShowForm(int clothingID, Action? func, Price? price = null)
    {
        pTaoZhuangMing.SetText(WardrobeNames.OfSuitWith(clothingID));
        pBuJianMing.SetText(WardrobeNames.OfGarment(clothingID));
        Present(MiniGameUIMgr.Inst.pMiniGameAssetData.dressIconAtlas(clothingID), func, price);
    }
}
