namespace Plumtail.Game.Merge;

/// <summary>The treasure chest, whose cat a video can make a better one.</summary>
public sealed class HCTreasureBoxScr()
    : BoxPiece(HeChengSpriteTypeEnum.TreasureBox, BoxFigure.Chest(), "TeShuMaoXiangDaiJi", "XingYunMaoXiangXiaLuo")
{
    protected override void Open() => Board.OpenBoxAndShowUI(this);
}
