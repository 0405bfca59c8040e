namespace Plumtail.Engine.Text;

/// <summary>A text, centred vertically in its node's rectangle. It wraps and shrinks to fit; a side of zero sets no limit.</summary>
public sealed partial class Label(TextStyle style, string text = "") : Graphic
{
    private const float SmallestShrink = 0.5f;
    private const float ShrinkStep = 0.04f;

    private readonly TextLayout layout = new();
    private Vector2? fittedTo;

    // How far the text shrinks to fit its box by itself, and how far it is shrunk as it is shown.
    private float shrinkAlone;
    private float shrink;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    } = text;

    /// <summary>The label's look. Setting it also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            (field, Color) = (value, value.Color);
            Invalidate();
        }
    } = style;

    public override Color Color
    {
        get;
        set
        {
            meshRect = field == value ? meshRect : null;
            field = value;
        }
    } = style.Color;

    public TextAlign Align
    {
        get;
        set => (field, meshRect) = (value, null);
    } = TextAlign.Center;

    /// <summary>Where the lines stand when they take less than the box's height: a caption that may run to two lines keeps its first, or its last, where one line would be.</summary>
    public TextSettle Settle
    {
        get;
        set => (field, meshRect) = (value, null);
    } = TextSettle.Middle;

    /// <summary>Whether a wrapped text's lines are made as even as they can be, as a caption's two lines are.</summary>
    public bool EvensLines
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The labels that this one keeps one size with; null when it fits its box by itself.</summary>
    public LetterSize? SizedWith
    {
        get;
        set
        {
            field?.Remove(this);
            (field = value)?.Add(this);
            Invalidate();
        }
    }

    /// <summary>The size of the letters as they are shown.</summary>
    public float ShownSize
    {
        get
        {
            Fit(Node.Size);
            return Style.Size * shrink;
        }
    }

    /// <summary>The size of the letters that fits the box without regard to the labels that this one is sized with.</summary>
    internal float SizeAlone
    {
        get
        {
            FitAlone(Node.Size);
            return Style.Size * shrinkAlone;
        }
    }

    /// <summary>When above zero, the node is kept as wide as the text, up to this width: for labels in a row.</summary>
    public float HugsUpTo
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The text of each line as it is shown.</summary>
    internal IEnumerable<string> ShownLines
    {
        get
        {
            Fit(Node.Size);
            return [.. layout.Lines.ToArray().Select(line => string.Concat(layout.Letters[line.Start..line.End].ToArray().Select(letter => letter.Character)))];
        }
    }

    /// <summary>Whether the text sticks out of its box even at its smallest.</summary>
    public bool Overflows => !Fit(Node.Size);

    public bool LacksGlyphs => !Text.All(Face.Has);

    /// <summary>The size that the text takes up as it is shown.</summary>
    public Vector2 TextSize
    {
        get
        {
            Fit(Node.Size);
            return MeasuredSize;
        }
    }

    private Font Face => App.Current.FontSubstitutes.GetValueOrDefault(Style.Font, Style.Font);

    private float Scale => Style.Size * shrink / Font.Em;

    private Vector2 MeasuredSize =>
        new(layout.Width * Scale, (1 + Math.Max(0, layout.Lines.Length - 1) * Style.LineSpacing) * Font.Em * Scale);

    private void Invalidate()
    {
        (fittedTo, meshRect) = (null, null);
        if (HugsUpTo > 0)
        {
            Fit(Node.Size with { X = HugsUpTo });
            Node.Size = Node.Size with { X = MathF.Min(HugsUpTo, MathF.Ceiling(MeasuredSize.X) + 1) };
        }
    }

    private static Vector2 LimitOf(Vector2 box) => new(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);

    private bool Fit(Vector2 box)
    {
        var limit = LimitOf(box);
        FitAlone(box);
        var shown = SizedWith is { } kin ? MathF.Min(shrinkAlone, kin.Size / Style.Size) : shrinkAlone;
        if (shrink != shown)
        {
            (shrink, meshRect) = (shown, null);
            Break(limit.X / Scale);
        }

        return Vector2.LessThanOrEqualAll(MeasuredSize, limit);
    }

    private void FitAlone(Vector2 box)
    {
        if (fittedTo != box)
        {
            var limit = LimitOf(box);
            (fittedTo, meshRect) = (box, null);
            layout.Read(Text, Face);
            for (shrink = 1; !FitsWrapped(limit) && shrink > SmallestShrink;)
            {
                shrink -= ShrinkStep;
            }

            shrinkAlone = shrink;
        }
    }

    private bool FitsWrapped(Vector2 limit)
    {
        Break(limit.X / Scale);
        return Vector2.LessThanOrEqualAll(MeasuredSize, limit);
    }

    private void Break(float widest)
    {
        layout.Break(widest);
        var lines = layout.Lines.Length;
        if (!EvensLines || lines < 2 || widest == float.MaxValue)
        {
            return;
        }

        // The narrowest width that still takes no more lines, so that a second line is not left with a word or a letter.
        var (narrow, wide) = (layout.Width / lines, MathF.Min(widest, layout.Width));
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            layout.Break(middle);
            (narrow, wide) = layout.Lines.Length > lines ? (middle, wide) : (narrow, middle);
        }

        layout.Break(wide);
    }
}
