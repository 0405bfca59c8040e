namespace Plumtail.Game.SharedUi;

/// <summary>Lucky the calico, who guides the player, with what she says in a speech bubble (DuiHua).</summary>
public sealed class GuideSpeech : Component
{
    public const float Height = 300;

    /// <summary>The height of the small guide, who fits in the band left above a tall window's title.</summary>
    public const float SmallHeight = 156;

    private const string GuideArt = "cats/cat20";
    private const float SmallScale = 0.56f;

    // Where the call to tap on hangs across the bubble's edge.
    private const float GoOnInset = -205;
    private const float GoOnDrop = 2;

    private readonly Skeleton cat = Cat(GuideArt);
    private readonly SpeechBubble dialogueNode;
    private readonly Node? goOn;

    public GuideSpeech(string key, PointKind kind, bool isSmall = false)
    {
        dialogueNode = isSmall
            ? new SpeechBubble(key, 850, 136, textSize: 40, lines: 2).At(-340, 0)
            : new SpeechBubble(key, 740, 244, textSize: 46, lines: 3).At(-250, 0);
        if (kind == PointKind.Remark)
        {
            dialogueNode.Holding(goOn = Panel(Theme.Inked(Theme.Butter, 100), 330, 60)
                .At(Anchor.BottomRight, GoOnInset, -GoOnDrop)
                .Holding(Row(8, Label("TutorialGoOn", Theme.Number with { Size = 34 }), Icon("paw", 34).Tinted(Theme.HotPink)))
                .Pulsing(1.05f));
        }

        var (catX, catY, catScale, glow) = isSmall ? (-440, -76, SmallScale, 220) : (-396, -146, 0.98f, 380);
        Node.Named("DuiHuaJieDian").Sized(1040, isSmall ? SmallHeight : Height).At(Anchor.Bottom, 0, 0).Holding(
            dialogueNode,
            Glow(glow).Tinted(Theme.Cream).Faded(0.6f).At(catX, -10),
            cat.Scaled(catScale).At(catX, catY));
    }

    public float GuideHeight => Node.Size.Y;

    /// <summary>How far the call to tap on hangs below the guide's box from the bubble's lower corner.</summary>
    public float Overhang => goOn is null
        ? 0
        : MathF.Max(0, (goOn.Size.Y / 2) + GoOnDrop - ((Node.Size.Y - dialogueNode.Node.Size.Y) / 2));

    /// <summary>Hangs the call to tap on from the bubble's upper corner, for a guide with no room left below it.</summary>
    public void HangGoOnAbove(bool isAbove) =>
        goOn?.At(isAbove ? Anchor.TopRight : Anchor.BottomRight, GoOnInset, isAbove ? GoOnDrop : -GoOnDrop);

    public void Pop()
    {
        dialogueNode.Pop();
        cat.Play("happy", loop: false).Queue("idle");
    }

    /// <summary>The guide at a smaller size, for the hint strip.</summary>
    public static Skeleton SmallGuide() => Cat(GuideArt).Scaled(SmallScale);
}
