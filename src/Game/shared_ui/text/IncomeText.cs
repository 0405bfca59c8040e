namespace Plumtail.Game.SharedUi;

/// <summary>Coins a second as the player reads them, such as "1.2K/s".</summary>
public static class IncomeText
{
    public static string Of(float coinsPerSecond) =>
        (MyJsonConfigManager.Instance.GetUITextByKey("PerSecond") ?? "{0}")
            .Replace("{0}", NumToStringUtil.GetFloatShowString(coinsPerSecond, 1), StringComparison.Ordinal);
}
