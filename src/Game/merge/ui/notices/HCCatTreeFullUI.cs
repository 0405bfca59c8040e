namespace Plumtail.Game.Merge;

/// <summary>Tells the player that a bought cat would find no free rack.</summary>
public sealed class HCCatTreeFullUI : UIViewBase
{
    private const float AutoHideSeconds = 1;

    public HCCatTreeFullUI()
        : base(UIViewTypeEnum.HCCatTreeFull)
    {
        isNeedBack = true;
        Dialog("BoardFullTitle", size: (920, 1000), onClose: TouchCloseBut,
            Panel(Theme.Tray with { Outline = Theme.Rose }, 780, 440).At(0, 150).Holding(
                Glow(620),
                Icon(Picture.Load("popups/cushion#old"), 560).At(0, -110),
                Cat(4).Scaled(0.8f).At(0, -40),
                Cat(2).Scaled(0.8f).Rotated(12).At(-130, -130),
                Cat(6).Scaled(0.8f).Rotated(-12).At(130, -130)),
            Label("BoardFullHint", Theme.Body, 760, 2).At(0, -160),
            GreenButton("NoticeOk", TouchConfirmBut).At(0, -326));
    }

    public IEnumerable<Wait> AutoHideLogic()
    {
        yield return Wait.Seconds(AutoHideSeconds);
        HideUI();
    }
}
