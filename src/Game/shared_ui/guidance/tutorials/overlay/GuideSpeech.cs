namespace Plumtail.Game.SharedUi;

/// <summary>Lucky the calico, who guides the player, with what she says in a speech bubble (DuiHua).</summary>
public sealed class GuideSpeech : Component
{
    public const float Height = 300;

    private const string GuideArt = "cats/cat20";

    private readonly Skeleton cat = Cat(GuideArt);
    private readonly SpeechBubble dialogueNode;

    public GuideSpeech(string key, PointKind kind)
    {
        dialogueNode = new SpeechBubble(key, 740, 244, textSize: 46, lines: 3).At(-250, 0);
        if (kind == PointKind.Remark)
        {
            dialogueNode.Holding(Panel(Theme.Inked(Theme.Butter, 100), 330, 60).At(Anchor.BottomRight, -205, -2).Holding(
                Row(8, Label("TutorialGoOn", Theme.Number with { Size = 34 }), Icon("paw", 34).Tinted(Theme.HotPink)))
                .Pulsing(1.05f));
        }

        Node.Named("DuiHuaJieDian").Sized(1040, Height).At(Anchor.Bottom, 0, 0).Holding(
            dialogueNode, Glow(380).Tinted(Theme.Cream).Faded(0.6f).At(-396, -10), cat.Scaled(0.98f).At(-396, -146));
    }

    public void Pop()
    {
        dialogueNode.Pop();
        cat.Play("happy", loop: false).Queue("idle");
    }

    /// <summary>The guide at a smaller size, for the hint strip.</summary>
    public static Skeleton SmallGuide() => Cat(GuideArt).Scaled(0.56f);
}
