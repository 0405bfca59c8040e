/*
 * Finds racks by index or by the ID of their piece, picks free ones and unlocks more as the coin
 * rate rises. The three layer lists are read with the same index, and curMaoJiaCount says how many
 * racks to show in each. CheckUnlockMaoJiaCount raises and saves that count, then calls
 * UpdateMaoJiaCount, which shows the racks, switches the room's base and refits the camera.
 */
namespace Plumtail.Game.Merge;

// The racks (MaoJia) with their front (Qian) and back (Hou) layers, and how the board grows.
public sealed partial class HeChengGameManager
{
    private const float maoJiaOffsetWidth = 2.32f;
    private const float maoJiaOffsetHeight = 3.6f;

    private readonly List<HCMaoJiaScr> maoJiaList;
    private readonly List<HCMaoJiaScr> maoJiaQianList;
    private readonly List<HCMaoJiaScr> maoJiaHouList;
    private readonly List<int> allEmptyMJIndex = [];

    /// <summary>The number of racks in use.</summary>
    public int curMaoJiaCount { get; private set; }

    /// <summary>
    /// The arms are tried from the top, so the highest threshold passed wins: 12 racks give room 0,
    /// 13 give 1, 21 give 2 and 41 give 3.
    /// </summary>
    private int RoomIndex => curMaoJiaCount switch
    {
        > 40 => 3,
        > 20 => 2,
        > 12 => 1,
        _ => 0,
    };

    /// <summary>
    /// Takes the largest X and the largest Y separately, so the corner need not be the place of a
    /// real rack. The zero seed keeps both from going negative.
    /// </summary>
    private Vector2 FarthestRack =>
        maoJiaList.Where(rack => rack.isShow()).Select(rack => rack.Position).Aggregate(Vector2.Zero, Vector2.Max);

    public HCMaoJiaScr? GetMaoJiaByIndex(int index) => maoJiaList.ElementAtOrDefault(index);

    public HCMaoJiaScr? GetMaoJiaQianByIndex(int index) => maoJiaQianList.ElementAtOrDefault(index);

    public HCMaoJiaScr? GetMaoJiaHouByIndex(int index) => maoJiaHouList.ElementAtOrDefault(index);

    /// <summary>
    /// Pass the ID of a real piece: -1 marks an emptied rack, so it would match the first of those.
    /// </summary>
    public HCMaoJiaScr? GetMaoJiaByMMID(int id) => maoJiaList.Find(rack => rack.MaoMiID == id);

    public int GetMaoJiaIndexByMMID(int id) => GetMaoJiaByMMID(id)?.mjIndex ?? -1;

    /// <summary>The first free rack, or any one; -1 on a full board.</summary>
    public int GetEmptyMaoJiaIndex(bool isRandom)
    {
        allEmptyMJIndex.Clear();
        foreach (var rack in maoJiaList)
        {
            // IDs are counted up from 1, so zero or less means that the rack holds nothing.
            if (rack.isShow() && rack.MaoMiID <= 0)
            {
                allEmptyMJIndex.Add(rack.mjIndex);
            }
        }

        return allEmptyMJIndex.Count == 0 ? -1 : allEmptyMJIndex[isRandom ? Rng.Range(0, allEmptyMJIndex.Count) : 0];
    }

    public bool IsHaveEmptyMaoJia() => GetEmptyMaoJiaIndex(isRandom: false) >= 0;

    /// <summary>Makes a rack forget its piece, without saving.</summary>
    public void ClearMaoJiaBySprID(int id) => GetMaoJiaByMMID(id)?.MaoMiID = -1;

    public void UpdateMaoJiaCount(bool isUpdateCamera)
    {
        for (var index = 0; index < curMaoJiaCount; index++)
        {
            // A count beyond the end of a list is skipped here, as the lookup then gives null.
            GetMaoJiaByIndex(index)?.showSprite();
            GetMaoJiaQianByIndex(index)?.showSprite();
            GetMaoJiaHouByIndex(index)?.showSprite();
        }

        for (var room = 0; room < maoJiaDiZuoList.Length; room++)
        {
            maoJiaDiZuoList[room].SetActive(room == RoomIndex);
        }

        if (isUpdateCamera)
        {
            // Only shown racks are measured, so this has to come after the loop that shows them.
            var corner = FarthestRack;
            root.HCCameraFitter.SetCameraWidth(corner.X + maoJiaOffsetWidth, corner.Y + maoJiaOffsetHeight);
        }
    }

    /// <summary>Adds the racks that the coin rate has earned. The board never shrinks.</summary>
    public void CheckUnlockMaoJiaCount(bool showTips)
    {
        var earned = Tables.GetUnlockGridCount(MyGameMoneyManager.GetSumCoinProduceRate(true), out var gridType);
        if (curMaoJiaCount >= earned)
        {
            return;
        }

        curMaoJiaCount = earned;
        Player.SetMaoJiaCount(earned);
        UpdateMaoJiaCount(isUpdateCamera: true);
        if (showTips)
        {
            Ui.OpenPopupUI(UIViewTypeEnum.HCNewCatTree, gridType);
            Play(EffectAudioTypeEnum.JieSuo);
        }
    }

    private void CatShadowLogic()
    {
        foreach (var rack in maoJiaList)
        {
            // An empty rack and one with a box both pass null here, so only a cat reaches the
            // shadow check.
            rack.CheckCatShadow(PieceOn(rack) as HCMaoMiScr);
        }
    }
}
