namespace Plumtail.Game.Look;

/// <summary>A round medal with a caption across its foot.</summary>
public sealed class MedalButton : SoftButton
{
    /// <param name="captionWidth">How wide the caption may be before it shrinks.</param>
    public MedalButton(string icon, string key, Color band, Action onClick, float captionWidth = 140)
        : base(onClick)
    {
        Node.Sized(120, 112);
        var caption = Label(key, Theme.Caption with { Size = 32 }, captionWidth);
        Face.Holding(
            Art("bars/medal#band").Tinted(band),
            Art("bars/medal#face"),
            IconImage = Icon(icon, 74).At(0, 2),
            caption.At(0, -54));
        Legend = caption.uiText;
    }

    public Image IconImage { get; }
}
