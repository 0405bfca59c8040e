using static System.FormattableString;

namespace Plumtail.Game.Merge;

// Putting pieces on racks, and the saved slots.
public sealed partial class HeChengGameManager
{
    private const int EmptySlot = -1;

    private readonly List<HeChengSpriteBase> hcSpriteList = [];
    private int curMaoMiIDIndex;

    public HeChengSpriteBase? GetHCSpriteByID(int id)
    {
        foreach (var piece in hcSpriteList)
        {
            if (piece.SprID == id)
            {
                return piece;
            }
        }

        return null;
    }

    /// <summary>Whether the player is dragging a piece: the notices wait for it to be dropped.</summary>
    public bool IsHoldingPiece() => hcSpriteList.Exists(static piece => piece.IsHeld);

    /// <summary>The smallest rectangle of the screen that holds every cat on the board; empty on a board without cats.</summary>
    public HeChengSpriteBase? PieceOn(HCMaoJiaScr rack) => rack.MaoMiID > 0 ? GetHCSpriteByID(rack.MaoMiID) : null;

    /// <summary>How many cats of a level are on the board.</summary>
    public int CountCatsOfLevel(int level) => hcSpriteList.Count(piece => piece is HCMaoMiScr && piece.SprLevel == level);

    public float GetSumMaoMiCoinBuild() =>
        hcSpriteList.OfType<HCMaoMiScr>().Sum(cat => Tables.GetMaoMi(cat.SprLevel)?.MiaoJinBi ?? 0);

    /// <summary>Puts a new piece on a rack, with its entrance, and saves it.</summary>
    /// <param name="isBoHe">The cat comes out of the mint box, trembling.</param>
    public void ShowHCSprite(int level, HeChengSpriteTypeEnum type, HCMaoJiaScr rack, bool isBoHe = false)
    {
        if (Place(level, type, rack, isGameInit: false) is not { } piece)
        {
            rack.MaoMiID = EmptySlot;
            Log.Error(Invariant($"maoMi is null    {level}     {type}"));
            return;
        }

        SetCatOrBox(rack.mjIndex, piece);
        switch (piece)
        {
            case HCTreasureBoxScr: StatisticsManager.Instance.Event(StatisticsTypeEnums.ShowTreasureBox); break;
            case HCHeartShapeBoxScr: StatisticsManager.Instance.Event(StatisticsTypeEnums.ShowHeartBox); break;
            case HCBoHeBoxScr: StatisticsManager.Instance.Event(StatisticsTypeEnums.ShowBoHeBox); break;
            case HCMaoMiScr cat when isBoHe: cat.playAniBoHe(); break;
        }
    }

    public void ShowHCSprite(int level, HeChengSpriteTypeEnum type, int rackIndex)
    {
        if (GetMaoJiaByIndex(rackIndex) is { } rack)
        {
            ShowHCSprite(level, type, rack);
        }
        else
        {
            Log.Error(Invariant($"maoJiaIndex not found  {rackIndex}"));
        }
    }

    /// <summary>Places a bought cat, which restarts the wait for the next box.</summary>
    public void AddShowHCSprite(int level, int rackIndex)
    {
        if (rackIndex >= 0)
        {
            ShowHCSprite(level, HeChengSpriteTypeEnum.Cat, rackIndex);
            curCreateMaoMiTime = 0;
            CheckUnlockMaoJiaCount(showTips: true);
            UpdateHeChengActionTime();
        }
    }

    public void AddShowHCSprite(int level) => AddShowHCSprite(level, GetEmptyMaoJiaIndex(isRandom: true));

    private static void SetCatOrBox(int rackIndex, HeChengSpriteBase? piece) =>
        Player.SetCatOrBox(rackIndex, (int?)piece?.SprType ?? EmptySlot, piece?.SprLevel ?? EmptySlot);

    /// <summary>Gives a rack to a piece that is already on the board, or to none, and saves that.</summary>
    private static void Assign(HCMaoJiaScr rack, HeChengSpriteBase? piece)
    {
        rack.MaoMiID = piece?.SprID ?? EmptySlot;
        SetCatOrBox(rack.mjIndex, piece);
    }

    private void RestoreBoard()
    {
        curMaoJiaCount = Player.GetMaoJiaCount();
        State.isHasBoHe = false;
        for (var index = 0; index < Math.Min(curMaoJiaCount, maoJiaList.Count); index++)
        {
            if (Player.GetCatOrBox(index, out var type, out var level) && type > 0 && level > 0)
            {
                InitHCHaveSprite(level, (HeChengSpriteTypeEnum)type, index);
            }
        }

        UpdateMaoJiaCount(isUpdateCamera: false);
    }

    private void InitHCHaveSprite(int level, HeChengSpriteTypeEnum type, int rackIndex) =>
        Place(level, type, maoJiaList[rackIndex], isGameInit: true);

    private HeChengSpriteBase? Place(int level, HeChengSpriteTypeEnum type, HCMaoJiaScr rack, bool isGameInit)
    {
        if (GetHCSpriteFromPool(level, type) is not { } piece)
        {
            return null;
        }

        rack.MaoMiID = GetNewHCSpriteID();
        piece.Node.WorldPosition = rack.Position;
        piece.ShowSprite(rack.MaoMiID, level, isGameInit);
        return piece;
    }

    private int GetNewHCSpriteID() => ++curMaoMiIDIndex;
}
