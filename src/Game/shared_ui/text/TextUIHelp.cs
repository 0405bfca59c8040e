using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>The game's handle on a label. It fills the label with the text of its key, in the player's language.</summary>
public sealed class TextUIHelp(Label label) : Component
{
    public Label uiText => label;

    public string key { get; set; } = "";

    /// <summary>The key's text is a format for <see cref="SetSplitText"/>, and is not shown as it stands.</summary>
    public bool split { get; set; }

    public string text
    {
        get => label.Text;
        set => SetText(value);
    }

    public Color color
    {
        get => label.Color;
        set => SetColor(value);
    }

    public void SetText(string? str) => label.Text = str ?? "";

    public void SetColor(Color newColor) => label.Color = newColor;

    public void SetSplitText(object? text1, object? text2 = null, object? text3 = null)
    {
        if (!split)
        {
            return;
        }

        if (MyJsonConfigManager.Instance.GetUITextByKey(key) is not { Length: > 0 } format)
        {
            Log.Error("SetSplitTextError  not found value  " + key);
            return;
        }

        object?[] arguments = [text1, text2, text3];
        SetText(Fill(format, arguments[..(Array.FindLastIndex(arguments, argument => argument is not null) + 1)]));
    }

    /// <summary>Starts the text at the left or the right of its box, and puts the pivot on that side.</summary>
    public TextUIHelp Aligned(TextAlign align)
    {
        label.Align = align;
        return this.Pivoted(new Vector2((int)align / 2f, 0.5f));
    }

    protected override void OnCreate()
    {
        if (!split && key.Length > 0)
        {
            SetText(MyJsonConfigManager.Instance.GetUITextByKey(key));
        }
    }

    private string Fill(string format, object?[] arguments)
    {
        try
        {
            return arguments.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, arguments);
        }
        catch (FormatException exception)
        {
            Log.Error($"SetSplitTextError  {key}     {format}");
            foreach (var (index, argument) in arguments.Index().Where(entry => entry.Item is not null))
            {
                Log.Error($"text{index + 1}  {argument}");
            }

            Log.Exception(exception);
            return format;
        }
    }
}
