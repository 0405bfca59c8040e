namespace Plumtail.Game.SharedUi;

/// <summary>A white bubble that pops out to the right of its speaker. Its pivot is at its tail.</summary>
public sealed class SpeechBubble : Component
{
    private const float FadeSeconds = 0.1f;
    private const float PopSeconds = 0.2f;

    private static readonly PlateStyle Paper =
        Theme.Inked(Color.White, 52) with { Lip = Color.Hex(0xEBDDF0), LipHeight = 12, ShadowDrop = 10 };

    private readonly TextUIHelp words;

    public SpeechBubble(string key, float width, float height, float textSize, int lines) =>
        Node.With(new Plate(Paper)).Sized(width, height).Pivoted(Anchor.Left).Holding(
            Art("ui/hint-tail").Rotated(-90).At(Anchor.Left, -8, 0),
            words = Label(key, Theme.Heading with { Size = textSize }, width - 70, lines).At(0, 8));

    /// <summary>Says the words of another key, for a point whose moment has changed under it.</summary>
    public void Say(string key)
    {
        words.key = key;
        words.SetText(MyJsonConfigManager.Instance.GetUITextByKey(key));
    }

    /// <summary>Says the words of a key whose text is a format, filled in with what the moment asks.</summary>
    public void Say(string key, params object[] values)
    {
        words.key = key;
        var format = MyJsonConfigManager.Instance.GetUITextByKey(key) ?? "";
        words.SetText(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values));
    }

    public void Pop()
    {
        Node.KillTweens();
        Node.Faded(0).AnimateScale(new Vector2(0.5f));
        Node.FadeTo(1, FadeSeconds).Eased(Ease.OutSine);
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
