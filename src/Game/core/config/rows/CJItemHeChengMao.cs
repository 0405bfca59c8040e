namespace Plumtail.Game.Core;

/// <summary>One cat level: what it earns, what it costs and what its first merge gives.</summary>
public sealed class CJItemHeChengMao
{
    public readonly int eid;
    public readonly string MaoMing = "";              // For the designer only; players read the word table.
    public readonly float MiaoJinBi;                  // Coins a second.
    public readonly float MaiRuJia;                   // Price of the first one bought.
    public readonly int JieSuoQianZhiID;              // Highest cat level at which it goes on sale; -1 for never.
    public readonly int[] JieSuoJiangLiFuZhuang = []; // Unused.
    public readonly int[] JieSuoJiangLi = [];         // Unused.
    public readonly int TeShuMaoXiangXianZhi;         // Best cat in a treasure box while this is the highest level.
    public readonly int ShouCiJieSuoJiangLiLeixing;   // First-merge reward: 1 coins, 2 hearts, 3 stars.
    public readonly int ShouCiJieSuoJiangLiShuLiang;  // Amount of that reward.
    public readonly int FuZhuangJiangLiID;            // Garment that comes with it; 0 for none.
    public readonly string Pronoun = "she";           // "she" or "he": how the words speak of this cat.

    /// <summary>A text key about one cat, in the form that speaks of this cat: the key itself for "she", with "He" after it for "he".</summary>
    public string WordsAbout(string key) => Pronoun == "he" ? key + "He" : key;
}
