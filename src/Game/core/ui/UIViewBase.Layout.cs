namespace Plumtail.Game.Core;

// A dialog's constructor calls one of Dialog, Page, Floating or Toast, which hides it and gives it the stock animations.
public abstract partial class UIViewBase
{
    protected Animator? mainAnimator;
    protected CanvasGroup? contCanvasGroup;
    protected bool hasCloseAni;
    protected bool autoCloseAni;
    protected string openAniName = "MaoDianDaKai";
    protected string closeAniName = "MaoDianGuanBi";
    protected string autoOpenCloseAniName = "DaKaiGuanBi";

    /// <summary>
    /// A framed window over a veil. Its content is placed from the window's centre; the ribbon covers the top 110.
    /// </summary>
    protected DialogFrame Dialog(
        string title, (float Width, float Height) size, Action? onClose, params IEnumerable<IHasNode> content)
    {
        var frame = new DialogFrame(title, size.Width, size.Height, onClose, content).At(0, -40);
        Floating(frame);
        return frame;
    }

    /// <summary>Something without a frame that pops up over a veil.</summary>
    protected void Floating(Node panel)
    {
        window = panel;
        Node.Holding(Wash(Theme.Veil).Touchable().Named("Veil"), panel);
        Animate(StockAnimations.PopIn(Node, panel), StockAnimations.PopOut(Node, panel));
    }

    /// <summary>A page that takes the whole screen.</summary>
    protected void Page(IHasNode background, params IEnumerable<IHasNode> content)
    {
        IsPage = true;
        var body = Whole(content);
        Node.Holding(background.Touchable(), body);
        Animate(StockAnimations.RiseIn(Node, body), StockAnimations.FadeOut(Node));
    }

    /// <summary>A notice that pops up, stays a while and goes by itself, and never takes a press.</summary>
    protected void Toast(float seconds, Node panel)
    {
        autoCloseAni = Node.IgnoresPointer = true;
        Node.Holding(panel);
        Animate(StockAnimations.PopIn(Node, panel, seconds), StockAnimations.PopOut(Node, panel));
    }

    /// <summary>Gives the dialog its opening and closing, under the state names that it has at this moment.</summary>
    protected void Animate(Clip open, Clip close)
    {
        Node.Stretched().Hidden();
        hasCloseAni = true;
        contCanvasGroup ??= Node.Add(new CanvasGroup());
        mainAnimator ??= Node.With(new AnimationFunctionHelp()).Add(new Animator());
        mainAnimator.State(OpeningState, open).State(closeAniName, close);
    }
}
