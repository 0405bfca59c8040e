namespace Plumtail.Game.Look;

/// <summary>The glossy candy button, with a caption and perhaps an icon before it.</summary>
public sealed class PillButton : SoftButton
{
    private readonly Plate plate;
    private readonly TextStyle lettering;

    /// <param name="key">The caption's text key; empty for a caption that the rules fill.</param>
    public PillButton(PlateStyle style, string key, Picture? icon, Action onClick, float width, float height)
        : base(onClick)
    {
        lettering = Theme.Outlined with { Size = height * 0.43f };
        var iconSize = height * 0.52f;
        Node.Sized(width, height);
        Face.Holding(
            plate = Panel(style).Stretched(),
            Row(10, IconImage = Icon(icon, iconSize), Caption = Label(key, lettering)).At(0, height * 0.04f));
        IconImage.SetActive(icon is not null);
        Caption.uiText.HugsUpTo = width - height * 0.45f - (icon is null ? 0 : iconSize + 10);
        Style = style;
    }

    public TextUIHelp Caption { get; }

    public Image IconImage { get; }

    public PlateStyle Style
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>Looks disabled but still takes clicks, so that a click can say what is missing.</summary>
    public bool IsGreyed
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Repaint();
            }
        }
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Repaint();
    }

    private void Repaint()
    {
        plate.Style = IsGreyed || !Interactable ? Theme.GreyButton : Style;
        plate.Color = IsPressed ? new Color(0.93f, 0.9f, 0.92f) : Color.White;
        if (Caption.uiText.Style.Outline != plate.Style.Outline)
        {
            Caption.uiText.Style = lettering with { Outline = plate.Style.Outline };
        }
    }
}
