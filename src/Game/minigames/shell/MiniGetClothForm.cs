namespace Plumtail.Game.MiniGames;

/// <summary>Shows a garment that the player has bought, with its suit's name (TaoZhuangMing) and its own (BuJianMing).</summary>
public sealed class MiniGetClothForm : MiniGetForm
{
    private readonly TextUIHelp pTaoZhuangMing = ValueLabel(Theme.OnPlum, 500);
    private readonly TextUIHelp pBuJianMing = ValueLabel(Theme.Heading, 720);

    public MiniGetClothForm() => Frame(110, Group(NamePlate(560, pTaoZhuangMing), pBuJianMing.At(0, -96)));

    public void ShowForm(int clothingID, Action? func)
    {
        var (tables, language) = (MyJsonConfigManager.Instance, LanguageManager.CurLanguageType);
        var garment = tables.GetClothingItemByID(clothingID);
        pTaoZhuangMing.SetText(garment is null ? "" : tables.GetWLTaoZhuangMing(garment.SuoShuTaoZhuang, language));
        pBuJianMing.SetText($"-{tables.GetWLFuZhuangMing(clothingID, language)}-");
        Present(MiniGameUIMgr.Inst.pMiniGameAssetData.dressIconAtlas(clothingID), func);
    }
}
