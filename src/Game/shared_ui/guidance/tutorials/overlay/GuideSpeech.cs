namespace Plumtail.Game.SharedUi;

/// <summary>Lucky the calico, who guides the player, with what she says in a speech bubble (DuiHua).</summary>
public sealed class GuideSpeech : Component
{
    public const float Height = 300;

    /// <summary>The height of the small guide, who fits in the band left above a tall window's title.</summary>
    public const float SmallHeight = 156;

    private const string GuideArt = "cats/cat20";
    private const float SmallScale = 0.56f;

    // The "Tap to go on" pill hangs from the bubble's bottom edge and swells a little as it pulses; under the small
    // bubble it is a little smaller and sits on the edge, so that the small guide can stay low in a short window.
    private const float PillPulse = 1.05f;
    private const float PillFromRight = 205;

    // The guide herself, standing on her paws at her pivot: her body, from her feet to her ears.
    private static readonly Rect Body = new(new Vector2(-110, 20), new Vector2(110, 280));

    private readonly Skeleton cat = Cat(GuideArt);
    private readonly SpeechBubble dialogueNode;

    // Around the guide's middle.
    private readonly Rect bubble;
    private readonly Rect figure;
    private readonly Rect pill;

    public GuideSpeech(string key, PointKind kind, bool isSmall = false)
    {
        var (bubbleHeight, height) = isSmall ? (128f, SmallHeight) : (244f, Height);
        var (bubbleX, bubbleWidth) = isSmall ? (-340f, 850f) : (-250f, 740f);
        dialogueNode = new SpeechBubble(key, bubbleWidth, bubbleHeight, textSize: isSmall ? 40 : 46, lines: isSmall ? 2 : 3)
            .At(bubbleX, 0);
        bubble = new Rect(new Vector2(bubbleX, -bubbleHeight / 2), new Vector2(bubbleX + bubbleWidth, bubbleHeight / 2));
        if (kind == PointKind.Remark)
        {
            var (pillWidth, pillHeight, pillDrop, textSize) = isSmall ? (310f, 56f, 0f, 32f) : (330f, 60f, 2f, 34f);
            pill = Rect.Around(new Vector2(bubble.Max.X - PillFromRight, bubble.Min.Y - pillDrop), new Vector2(pillWidth, pillHeight) * PillPulse);
            dialogueNode.Holding(Panel(Theme.Inked(Theme.Butter, 100), pillWidth, pillHeight).At(Anchor.BottomRight, -PillFromRight, -pillDrop)
                .Holding(Row(8, Label("TutorialGoOn", Theme.Number with { Size = textSize }), Icon("paw", textSize).Tinted(Theme.HotPink)))
                .Pulsing(PillPulse));
            Foot = MathF.Max(0, pillDrop + pillHeight / 2 * PillPulse - (height - bubbleHeight) / 2);
        }

        var (catX, catY, catScale, glow) = isSmall ? (-440, -76, SmallScale, 220) : (-396, -146, 0.98f, 380);
        figure = new Rect(new Vector2(catX, catY) + (Body.Min * catScale), new Vector2(catX, catY) + (Body.Max * catScale));
        Node.Named("DuiHuaJieDian").Sized(1040, height).At(Anchor.Bottom, 0, 0).Holding(
            dialogueNode,
            Glow(glow).Tinted(Theme.Cream).Faded(0.6f).At(catX, -10),
            cat.Scaled(catScale).At(catX, catY));
    }

    public float GuideHeight => Node.Size.Y;

    /// <summary>Where the bubble would be on the screen were the guide's middle at a height.</summary>
    public Rect BubbleAt(float y) => new(bubble.Min + new Vector2(Screen.Width / 2, y), bubble.Max + new Vector2(Screen.Width / 2, y));

    /// <summary>Where the pill that asks for a tap would be, at its fullest, or nowhere for a point that asks for no tap.</summary>
    public Rect PillAt(float y) => pill.IsEmpty ? default : new(pill.Min + new Vector2(Screen.Width / 2, y), pill.Max + new Vector2(Screen.Width / 2, y));

    /// <summary>Where the guide herself would be on the screen were her middle at a height.</summary>
    public Rect FigureAt(float y) => new(figure.Min + new Vector2(Screen.Width / 2, y), figure.Max + new Vector2(Screen.Width / 2, y));

    /// <summary>How far the pill that asks for a tap reaches below the guide's own height.</summary>
    public float Foot { get; }

    /// <summary>Says the words of another key in the same bubble.</summary>
    public void Say(string key) => dialogueNode.Say(key);

    public void Pop()
    {
        dialogueNode.Pop();
        cat.Play("happy", loop: false).Queue("idle");
    }

    /// <summary>The guide at a smaller size, for the hint strip.</summary>
    public static Skeleton SmallGuide() => Cat(GuideArt).Scaled(SmallScale);
}
