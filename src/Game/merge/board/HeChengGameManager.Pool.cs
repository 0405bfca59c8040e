/*
 * Supplies board pieces and takes them back, moving each between hcSpritePool, where it waits, and
 * hcSpriteList, which the board searches. A request reuses an idle piece that matches both level
 * and type, and builds one only when none does. The caller must still give the piece its ID,
 * position and look, as Place does.
 */
using static System.FormattableString;

namespace Plumtail.Game.Merge;

// No piece is destroyed while the scene lives: it waits here for the next of its kind and level.
public sealed partial class HeChengGameManager
{
    private readonly List<HeChengSpriteBase> hcSpritePool = [];

    private HeChengSpriteBase? GetHCSpriteFromPool(int level, HeChengSpriteTypeEnum type)
    {
        var piece = hcSpritePool.Find(idle => idle.SprLevel == level && idle.SprType == type) ?? MakePiece(level, type);
        if (piece is not null)
        {
            // Does nothing for a piece that MakePiece has just built, as it was not in the pool.
            hcSpritePool.Remove(piece);
            hcSpriteList.Add(mmParent.AddChild(piece));
        }

        return piece;
    }

    private HeChengSpriteBase? MakePiece(int level, HeChengSpriteTypeEnum type)
    {
        var templates = root.hCAssetHolder;
        var piece = type switch
        {
            HeChengSpriteTypeEnum.Cat => App.Current.Scenes.Instantiate(HCAssetHolder.CatPath(level))?.Get<HCMaoMiScr>(),
            HeChengSpriteTypeEnum.BaseCage => templates.baseCage(),
            HeChengSpriteTypeEnum.TreasureBox => templates.treasureBox(),
            HeChengSpriteTypeEnum.HeartShapeBox => templates.heartShapeBox(),
            HeChengSpriteTypeEnum.BoHeBox => templates.boHeBox(),
            _ => null,
        };
        if (piece is null)
        {
            Log.Error(type == HeChengSpriteTypeEnum.Cat ? Invariant($"获取猫咪 级别数据异常 {level}") : $"不存在该类型预制体 {type}");
        }

        return piece;
    }

    private void HideAndToPoolHCSprite(HeChengSpriteBase piece)
    {
        piece.HideSprite();
        SetHCSpriteToPool(piece);
    }

    private void SetHCSpriteToPool(HeChengSpriteBase piece)
    {
        // Only a piece taken off the board's list enters the pool, so handing one back twice
        // cannot list it twice.
        if (hcSpriteList.Remove(piece))
        {
            hcSpritePool.Add(piece);
        }
    }
}
