namespace Plumtail.Game.Core;

/// <summary>The save record of lifetime counts and first times, kept mostly for the analytics events.</summary>
public sealed class UserStatisticsDataSerialize
{
    public int buyCloCount;
    public int maxAward;
    public int openGameCount;
    public bool firstToGame = true;
    public bool firstClickStart = true;

    /// <summary>Local milliseconds of the first start; 0 until then.</summary>
    public long firstEnterTime;
    public int lastCheckRetentionDay;
    public int sumLookADCount;
    public int buyCatCount;
    public int useClothing;
    public int clickOpeToSuit;
    public int clickShopToSuit;
    public int clickSuitToOpe;
    public int sumGetAwardCount;
    public int sumUseAwardCount;
    public int clickClothInfoGoTo;
}
