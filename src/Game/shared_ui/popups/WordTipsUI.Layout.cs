/*
 * Lays out the toast, a cat beside two lines of text at most, and keeps tipText for UINeedShow to
 * fill.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class WordTipsUI
{
    private readonly TextUIHelp tipText;

    public WordTipsUI()
        : base(UIViewTypeEnum.WordTips) =>
        Toast(1.7f, Panel(Theme.Card with { Radius = 80 }, 940, 176).At(0, 220).Holding(
            Cat(1).Scaled(0.62f).At(Anchor.BottomLeft, 104, 20),
            tipText = ValueLabel(Theme.Body, 700, lines: 2).At(72, 6)));
}
