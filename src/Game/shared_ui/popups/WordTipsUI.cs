using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>A line of advice that floats up for a moment.</summary>
public sealed partial class WordTipsUI : UIViewBase
{
    private int shownNumber;
    private string? shownWords;

    public override void OpenUIWithString(string param, Action<UIViewMessageEnum, int>? cb = null)
    {
        shownNumber = 0;
        shownWords = null;
        base.OpenUIWithString(param, cb);
    }

    /// <summary>Shows a tip whose text holds a number in place of its "{0}".</summary>
    public void OpenUIWithNumber(string key, int number)
    {
        (shownNumber, shownWords) = (number, null);
        base.OpenUIWithString(key);
    }

    /// <summary>Shows words that are already put together, under the key of the tip that they come from.</summary>
    public void OpenWords(string key, string words)
    {
        (shownNumber, shownWords) = (0, words);
        base.OpenUIWithString(key);
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();

        // A tip is not in the player's way, so the back key goes on to the dialog under it.
        RemoveBack();
        if ((shownWords ?? MyJsonConfigManager.Instance.GetTiShiYu(paramString ?? "")) is { Length: > 0 } tip)
        {
            tipText.SetText(tip.Replace("{0}", shownNumber.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        }
        else
        {
            Log.Error("not found tishiyu!  key:" + paramString);
            UIRealHide();
        }
    }
}
