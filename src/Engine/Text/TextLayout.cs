using System.Runtime.InteropServices;

namespace Plumtail.Engine.Text;

/// <summary>A text as glyphs broken into lines, measured in font units. It reads the tags &lt;color=#RRGGBB&gt; and &lt;/color&gt;.</summary>
internal sealed class TextLayout
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";
    private const string NeverStartsLine = "，。！？、：；）」』”…～!?,.:;)%";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(CloseTag))
            {
                (color, length) = (null, CloseTag.Length);
            }
            else if (text.StartsWith(OpenTag) && text.IndexOf('>') is > 0 and var end && Color.TryParse(text[OpenTag.Length..end], out var tint))
            {
                (color, length) = (tint, end + 1);
            }
            else
            {
                letters.Add(new Letter(text[0], font.GlyphOf(text[0] == '\n' ? ' ' : text[0]), color));
            }

            text = text[length..];
        }
    }

    /// <summary>Breaks lines at spaces and between Chinese characters. A word is never split, so it may stick out.</summary>
    public void Break(float widest)
    {
        lines.Clear();
        Width = 0;
        for (var start = 0; start < letters.Count;)
        {
            var (end, width, chance) = (start, 0f, -1);
            for (; end < letters.Count && letters[end].Character != '\n'; end++)
            {
                chance = end > start && MayBreakBefore(end) ? end : chance;
                width += letters[end].Glyph.Advance;
                if (width > widest && chance > 0 && letters[end].Character != ' ')
                {
                    end = chance;
                    break;
                }
            }

            AddLine(start, end);
            var isParagraphEnd = end == letters.Count || letters[end].Character == '\n';
            if (isParagraphEnd && start > 0 && letters[start - 1].Character != '\n')
            {
                TakeInWidow(start, end);
            }

            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }

        Width = 0;
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
        }
    }

    // A Chinese paragraph does not end on a line of one character and its stop: one more comes down to keep it company.
    private void TakeInWidow(int start, int end)
    {
        var ideographs = 0;
        for (var i = start; i < end; i++)
        {
            ideographs += NeverStartsLine.Contains(letters[i].Character) ? 0 : 1;
        }

        var above = lines[^2];
        var moved = start - 1;
        if (ideographs == 1 && IsIdeograph(letters[start].Character) && moved - above.Start >= 2 && MayBreakBefore(moved))
        {
            lines.RemoveRange(lines.Count - 2, 2);
            AddLine(above.Start, moved);
            AddLine(moved, end);
        }
    }

    private static bool IsIdeograph(char character) => character >= '\u2E80';

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1].Character, letters[index].Character);
        return after != ' ' && !NeverStartsLine.Contains(after) && (before == ' ' || IsIdeograph(before) || IsIdeograph(after));
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        var width = 0f;
        foreach (var letter in Letters[start..end])
        {
            width += letter.Glyph.Advance;
        }

        lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Letter(char Character, Glyph Glyph, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
