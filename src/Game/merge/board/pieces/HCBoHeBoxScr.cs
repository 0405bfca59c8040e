namespace Plumtail.Game.Merge;

/// <summary>The tin of catmint (BoHe), of which the board holds one at a time.</summary>
public sealed class HCBoHeBoxScr()
    : BoxPiece(HeChengSpriteTypeEnum.BoHeBox, BoxFigure.MintTin(), "BoHeXiangDaiJi", "BoHeXiangChuXian")
{
    public override void ShowSprite(int id, int level, bool isGameInit)
    {
        base.ShowSprite(id, level, isGameInit);
        MyGameStateManager.Instance.isHasBoHe = true;
    }

    protected override void Open() => Board.OpenBoHeBoxAndShowUI(this);
}
