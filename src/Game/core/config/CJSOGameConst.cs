using System.Reflection;
using System.Text.Json;

namespace Plumtail.Game.Core;

/// <summary>The tuning constants of the game, read from one JSON object.</summary>
public sealed class CJSOGameConst
{
    public float ZhangJiaXiShu { get; private set; }               // Each purchase multiplies that cat's price by this.
    public int TeShuMaoXiangGaiLv { get; private set; }            // Chance of a treasure box, in thousandths.
    public float TeShuMaoXiangJieSuoLv { get; private set; }       // Cat level from which treasure boxes come.
    public int BoHeMaoXiangGaiLv { get; private set; }             // Chance of a mint box, in thousandths.
    public float BoHeMaoXiangJieSuoLv { get; private set; }        // Cat level from which mint boxes come.
    public float ChuShiJinBi { get; private set; }                 // Unused.
    public float JinBiShengChan { get; private set; }              // Seconds between a cat's coin pops.
    public int MaxAssetCatLevel { get; private set; }              // The last cat.
    public float TouchAddCreateMMTime { get; private set; }        // Seconds that a tap takes off the wait for a box.
    public int LookADCatLevelAddMin { get; private set; }          // Fewest levels that a video adds to a cat.
    public int LookADCatLevelAddMax { get; private set; }          // Most levels that a video adds to a cat.
    public int CatCreateSpeedUpNewTime { get; private set; }       // Seconds between boxes during the speed-up.
    public int CatCreateSpeedUpTime { get; private set; }          // Seconds that the speed-up lasts.
    public int CatCreateSpeedUpTutorial { get; private set; }      // Seconds between boxes when the tutorial hurries them.
    public int AutoCompoundTime { get; private set; }              // Seconds that auto-merge lasts.
    public int DoubleGoldTime { get; private set; }                // Seconds that double coins last.
    public int BuyCatDiscountTime { get; private set; }            // Seconds that the discount lasts.
    public float BuyCatDiscountPro { get; private set; } = 0.7f;   // Price factor during the discount.
    public int ZDHCADUnlockLv { get; private set; } = 3;           // Player level that offers auto-merge.
    public int HCJCDDUnlockLv { get; private set; }                // Unused.
    public int SBJBADUnlockLv { get; private set; } = 5;           // Player level that offers double coins.
    public int BCDADUnlockLv { get; private set; } = 8;            // Player level that offers the discount.
    public int AiXinXiangZiGaiLv { get; private set; }             // Chance of a heart box after a merge, in thousandths.
    public int AiXinXiangZiJieSuoLv { get; private set; }          // Cat level from which heart boxes come.
    public string AiXinZhuanPanJiangLi { get; private set; } = ""; // Heart-wheel factors, comma-separated.
    public int AiXinZhuanPanGuangGaoJiangLi { get; private set; }  // Unused.
    public int LiXianShouYiZuiDaShiChang { get; private set; }     // Longest absence that earns, in seconds.
    public int LiXianShouYiZuiXiaoShiChang { get; private set; }   // Shortest absence that brings the offline reward.
    public float LiXianShouYiXiShu { get; private set; }           // Share of the income that is earned while away.
    public int XingXingJieSuoLv { get; private set; }              // Cat level from which merges can give stars.
    public string XingXingGaiLv { get; private set; } = "";        // Pairs of cumulative chance and stars, comma-separated.
    public string GoldAwardPool { get; private set; } = "";        // Garments of the goldfish draw, comma-separated.
    public int FirstRechargeSuitID { get; private set; }           // The suit that the first purchase gives.

    /// <summary>A constant that the file lacks, or that cannot be read, keeps its built-in value.</summary>
    public void Load(string file, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                Set(file, entry.Name, entry.Value.ToString());
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"{file}: {error.Message}");
        }
    }

    /// <summary>Constants hold no state of a run, so there is nothing to reset.</summary>
    public void ResetData()
    {
    }

    private void Set(string file, string name, string text)
    {
        var constant = GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
        if (constant == null || CellParser.Parse(text, constant.PropertyType) is not { } value)
        {
            Log.Error($"{file}, constant {name}: cannot read \"{text}\"");
            return;
        }

        constant.SetValue(this, value);
    }
}
