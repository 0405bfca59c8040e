/*
 * Lays out a fixed notice, three cats crowded on one rack, and offers a routine that closes it
 * after a second. The content depends on no parameter, so nothing has to be refilled when it is
 * shown.
 */
namespace Plumtail.Game.Merge;

/// <summary>Tells the player that a bought cat would find no free rack.</summary>
public sealed class HCCatTreeFullUI : UIViewBase
{
    private const float AutoHideSeconds = 1;

    public HCCatTreeFullUI()
        : base(UIViewTypeEnum.HCCatTreeFull)
    {
        isNeedBack = true;
        Dialog("BoardFullTitle", size: (920, 1100), onClose: TouchCloseBut,
            Panel(Theme.Tray with { Outline = Theme.Rose }, 780, 540).At(0, 150).Holding(
                Glow(620),
                Group(BoardGeometry.BoardArt("rack#stand"), BoardGeometry.BoardArt("rack#rose")).Scaled(1.7f).At(0, -70),
                Cat(4).Scaled(0.85f).At(0, -30),
                Cat(2).Scaled(0.8f).Rotated(12).At(-130, -70),
                Cat(6).Scaled(0.8f).Rotated(-12).At(130, -70)),
            Label("BoardFullHint", Theme.Body, 760, 2).At(0, -210),
            GreenButton("NoticeOk", TouchConfirmBut).At(0, -376));
    }

    /// <summary>
    /// Calling this does not hide the notice by itself: the wait and HideUI run only as the
    /// returned sequence is stepped through.
    /// </summary>
    public IEnumerable<Wait> AutoHideLogic()
    {
        yield return Wait.Seconds(AutoHideSeconds);
        HideUI();
    }
}
