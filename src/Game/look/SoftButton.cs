namespace Plumtail.Game.Look;

/// <summary>A button that swells under the pointer, gives when it is pressed and clicks aloud.</summary>
public class SoftButton : Button
{
    private const float PressedScale = 0.93f;
    private const float HoverScale = 1.03f;

    private readonly ButtonAudioHelp click = new();

    public SoftButton(Action onClick)
    {
        Node.Name = onClick.Method.Name;
        Face = Node.With(click).AddChild(Whole().Named("Face"));
        Clicked += onClick;
    }

    /// <summary>What the player sees. It moves, while the rectangle that takes the press stays as it is.</summary>
    public Node Face { get; }

    /// <summary>The words on the face that name the button, if it has any.</summary>
    public Label? Legend { get; set; }

    public EffectAudioTypeEnum Sound
    {
        get => click.audioType;
        set => click.audioType = value;
    }

    protected override void OnStateChanged()
    {
        Face.KillTweens();
        if (IsPressed)
        {
            Face.ScaleTo(PressedScale, 0.06f);
        }
        else
        {
            Face.ScaleTo(IsHovered && Interactable ? HoverScale : 1, 0.22f).Eased(Ease.OutBack);
        }
    }
}
