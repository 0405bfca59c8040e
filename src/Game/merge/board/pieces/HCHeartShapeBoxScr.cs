namespace Plumtail.Game.Merge;

/// <summary>The present that a merge sometimes leaves behind: a turn of the heart wheel.</summary>
public sealed class HCHeartShapeBoxScr()
    : BoxPiece(HeChengSpriteTypeEnum.HeartShapeBox, BoxFigure.Present(), "AiXinXiangDaiJi", "AiXinXiangChuXian")
{
    protected override void Open() => Board.OpenHeartShapeBoxAndShowUI(this);
}
