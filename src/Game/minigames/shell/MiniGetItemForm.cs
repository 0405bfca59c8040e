namespace Plumtail.Game.MiniGames;

/// <summary>Shows a piece of furniture, or an amount of a currency, that the player has bought.</summary>
public sealed class MiniGetItemForm : MiniGetForm
{
    private readonly TextUIHelp pTextItemNum = ValueLabel(Theme.OnPlum with { Size = 60 }, 340);
    private readonly Node amountPlate;

    public MiniGetItemForm() => Frame(20, amountPlate = NamePlate(400, pTextItemNum));

    /// <param name="shouldShowNum">1 to show the amount.</param>
    /// <param name="price">What <paramref name="func"/> charges.</param>
    public void ShowForm(Picture? pSprite, float itemNum, int shouldShowNum, Action? func, Price? price = null)
    {
        amountPlate.SetActive(shouldShowNum == 1);
        pTextItemNum.SetText("x" + NumToStringUtil.GetFloatShowString(itemNum, 1));
        Present(pSprite, func, price);
    }
}
