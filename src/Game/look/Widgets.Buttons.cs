namespace Plumtail.Game.Look;

// A button's node is named after its handler, so a test can tap "TouchConfirmBut".
public static partial class Widgets
{
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 132;

    public static PillButton PrimaryButton(string key, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        new(Theme.OrangeButton, key, null, onClick, width, height);

    public static PillButton GreenButton(string key, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        new(Theme.GreenButton, key, null, onClick, width, height);

    /// <summary>The lesser choice beside another button.</summary>
    public static PillButton QuietButton(string key, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        new(Theme.LilacButton, key, null, onClick, width, height);

    public static PillButton VideoButton(string key, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        new(Theme.BlueButton, key, Icons.Named("video"), onClick, width, height);

    /// <summary>A button with a currency's icon; the price goes into its caption.</summary>
    public static PillButton PriceButton(
        MoneyTypeEnum currency, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        new(Theme.GreenButton, "", Icons.Of(currency), onClick, width, height);

    public static SoftButton RoundButton(string icon, Action onClick, PlateStyle style, float size = 112) => Pressable(
        onClick, size, size, Panel(style with { Radius = size / 2 }).Stretched(), Icon(icon, size * 0.52f).At(0, size * 0.03f));

    public static SoftButton CloseButton(Action onClick) => RoundButton("close", onClick, Theme.PinkButton);

    public static SoftButton BackButton(Action onClick) => RoundButton("back", onClick, Theme.PinkButton);

    /// <summary>A cream tile with an icon, and its caption underneath.</summary>
    /// <param name="captionWidth">How wide the caption may be before it shrinks; a little wider than the tile without it.</param>
    /// <param name="captionLines">How many lines a long caption may take before it shrinks; the further ones hang below the first.</param>
    public static SoftButton TileButton(
        string icon, string key, Action onClick, float size = 156, float captionWidth = 0, int captionLines = 1)
    {
        var caption = Caption(key, Theme.Caption, captionWidth > 0 ? captionWidth : size + 24, captionLines, TextSettle.Top);
        var button = Pressable(
            onClick, size, size,
            Panel(Theme.Card with { Face = Theme.Cream }).Stretched(),
            Icon(icon, size * 0.74f).At(0, size * 0.04f),
            caption.Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -24 + (Theme.Caption.Size * Theme.Caption.LineSpacing / 2)));
        button.Legend = caption.uiText;
        return button;
    }

    /// <summary>
    /// A button's caption, which breaks into even lines before it shrinks, and whose first or last line stands where
    /// a caption of one line would.
    /// </summary>
    public static TextUIHelp Caption(string key, TextStyle style, float width, int lines, TextSettle settle)
    {
        var caption = Label(key, style, width, lines);
        (caption.uiText.Settle, caption.uiText.EvensLines) = (lines > 1 ? settle : TextSettle.Middle, true);
        return caption;
    }

    /// <summary>
    /// Has the captions of a bar's buttons shown at one size, the largest at which each fits, so that a long one does
    /// not stand smaller than the rest.
    /// </summary>
    public static void OneLetterSize(params IEnumerable<SoftButton> buttons)
    {
        var size = new LetterSize();
        foreach (var button in buttons)
        {
            button.Legend!.SizedWith = size;
        }
    }

    /// <summary>Anything at all as a button that gives under the pointer.</summary>
    public static SoftButton Pressable(Action onClick, float width, float height, params IEnumerable<IHasNode> face)
    {
        var button = new SoftButton(onClick).Sized(width, height);
        button.Face.Holding(face);
        return button;
    }
}
