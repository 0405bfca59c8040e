using System.Runtime.InteropServices;

namespace Plumtail.Engine.Text;

/// <summary>A text as glyphs broken into lines, measured in font units. It reads the tags &lt;color=#RRGGBB&gt; and &lt;/color&gt;.</summary>
internal sealed class TextLayout
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";
    private const string NeverStartsLine = "，。！？、：；）」』”…～!?,.:;)%";
    private const char Frame = '-';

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

    /// <summary>
    /// Breaks lines at spaces and between Chinese characters. A word is never split, so it may stick out. A name framed by a
    /// dash at each end, as a garment's is, drops its frame when it takes more than one line, where a dash would hang alone.
    /// </summary>
    public void Break(float widest)
    {
        BreakBetween(0, letters.Count, widest);
        if (lines.Count > 1 && IsFramed())
        {
            BreakBetween(1, letters.Count - 1, widest);
        }
    }

    private bool IsFramed() =>
        letters.Count > 2 && letters[0].Character == Frame && letters[^1].Character == Frame && letters[1].Character != ' ';

    private void BreakBetween(int first, int last, float widest)
    {
        lines.Clear();
        Width = 0;
        for (var start = first; start < last;)
        {
            var (end, width, chance) = (start, 0f, -1);
            for (; end < last && letters[end].Character != '\n'; end++)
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
            var isParagraphEnd = end == last || letters[end].Character == '\n';
            if (isParagraphEnd && start > first && letters[start - 1].Character != '\n')
            {
                TakeInWidow(start, end, widest);
            }

            start = end < last && letters[end].Character == '\n' ? end + 1 : end;
        }

        Width = 0;
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
        }
    }

    // A paragraph does not end on a line of one word, nor a Chinese one on one character and its stop: the last word or
    // character of the line above comes down to keep it company, when the two fit and the line above keeps two of its own.
    private void TakeInWidow(int start, int end, float widest)
    {
        var chances = 0;
        var ideographs = 0;
        for (var i = start; i < end; i++)
        {
            chances += i > start && MayBreakBefore(i) ? 1 : 0;
            ideographs += NeverStartsLine.Contains(letters[i].Character) ? 0 : 1;
        }

        var above = lines[^2];
        var moved = -1;
        if (IsIdeograph(letters[start].Character))
        {
            moved = ideographs == 1 && start - 1 - above.Start >= 2 && MayBreakBefore(start - 1) ? start - 1 : -1;
        }
        else if (chances == 0)
        {
            for (var i = above.End - 1; i > above.Start && moved < 0; i--)
            {
                moved = MayBreakBefore(i) && HasChanceBetween(above.Start, i) ? i : -1;
            }
        }

        if (moved < 0 || WidthOf(moved, end) > widest)
        {
            return;
        }

        lines.RemoveRange(lines.Count - 2, 2);
        AddLine(above.Start, moved);
        AddLine(moved, end);
    }

    private bool HasChanceBetween(int start, int end)
    {
        for (var i = start + 1; i < end; i++)
        {
            if (MayBreakBefore(i))
            {
                return true;
            }
        }

        return false;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var letter in Letters[start..end])
        {
            width += letter.Glyph.Advance;
        }

        return width;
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
