namespace Plumtail.Game.DressUp;

// The day's look: for each part, something the player owns or can easily buy.
public sealed partial class V2DressRewardPerDayMgr
{
    private const int NeverDrawn = -1;
    private const int NoTarget = 0;

    /// <summary>The dearest garment that may be asked for, in merges' worth of hearts.</summary>
    private const float heartBuyClothRange = 100;

    private readonly int[] m_nShouldDressPartIdArr = new int[PartCount];

    /// <summary>A garment, or for the last part a suit cat; 0 or less when the part is left out today.</summary>
    public int GetShouldDressPartId(int partTag) => m_nShouldDressPartIdArr[partTag - 1];

    public void RefreshNewDressSuit()
    {
        for (var part = 1; part <= PartCount; part++)
        {
            var candidates = CandidatesFor((HZClothingUnitType)part);
            m_nShouldDressPartIdArr[part - 1] = candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : NoTarget;
            SaveDressRewardPerDayDressPartId(part);
        }

        m_nDressRewardPerDayRewardState = 0;
        SaveDressRewardPerDayRewardState();
        pDressRewardPerDayUI?.OnNewDayCall();
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.AiXinShengJi, true);
    }

    public void SaveDressRewardPerDayDressPartId(int partTag) =>
        Saved.SetIntSaveData(TargetKey(partTag), GetShouldDressPartId(partTag));

    private static string TargetKey(int part) =>
        FormattableString.Invariant($"{V2SaveDataDefine.DS_DressRewardPerDayDressPartId}{part}");

    private static List<int> CandidatesFor(HZClothingUnitType part)
    {
        List<int> candidates = [.. Player.GetHasClothingOrCatIDListByType((int)part) ?? []];
        if (part == HZClothingUnitType.Mao)
        {
            return candidates;
        }

        if (HasSecondTutorialEnded || V2TutorialMgr.Inst.nCurShowTutStep > V2TutorialSteps.DailyDress)
        {
            candidates.AddRange(EasilyBought(part));
        }

        if (candidates.Count == 0)
        {
            // No error: every new player starts with several parts bare.
            Log.Info("为获取 可以随机的服装===" + part);
        }

        return candidates;
    }

    private static IEnumerable<int> EasilyBought(HZClothingUnitType part)
    {
        var heartsPerMerge = Tables.GetHeChengShengJiItem(Math.Max(Player.GetBuildHeartLevel(), 1))?.ShengJiHouAiXin ?? 0;
        return GarmentOffers.For(part)
            .Where(row => !row.IsOwned)
            .Where(row => (row.CostsVideo && Player.IsEnoughStar(row.JieSuoXuYaoMingWang))
                || (row.CostsHearts && row.GouMaiHuoBiShuLiang <= heartBuyClothRange * heartsPerMerge))
            .Select(row => row.FuZhuangID);
    }

    private void LoadTargets()
    {
        for (var part = 1; part <= PartCount; part++)
        {
            m_nShouldDressPartIdArr[part - 1] = Saved.GetIntSaveData(TargetKey(part), NeverDrawn);
        }
    }
}
