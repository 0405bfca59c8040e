namespace Plumtail.Game.Look;

/// <summary>What layouts are made of. Every file of the game sees these by their bare names.</summary>
public static partial class Widgets
{
    /// <summary>A node of no size that holds others together.</summary>
    public static Node Group(params IEnumerable<IHasNode> children) => new Node().Holding(children);

    /// <summary>A node as large as its parent.</summary>
    public static Node Whole(params IEnumerable<IHasNode> children) => Group(children).Stretched();

    /// <summary>An empty rectangle, for the rules to put something in.</summary>
    public static Node Slot(float width, float height) => new Node().Sized(width, height);

    public static Node Row(float gap, params IEnumerable<IHasNode> children) => Grid(LayoutGroup.Row, gap, children);

    public static Node Column(float gap, params IEnumerable<IHasNode> children) => Grid(1, gap, children);

    public static Node Grid(int columns, float gap, params IEnumerable<IHasNode> children) =>
        Group(children).With(new LayoutGroup(columns, new Vector2(gap)) { Alignment = columns == 1 ? 0.5f : 0 });

    /// <summary>A window that scrolls over a row, a column or a grid.</summary>
    public static ScrollView Scroller(float width, float height, Node content, bool horizontal = false)
    {
        content.Get<LayoutGroup>()?.Padding = horizontal ? new Vector2(20, 0) : new Vector2(0, 20);
        return new ScrollView(content, horizontal).Sized(width, height);
    }

    public static Plate Panel(PlateStyle style, float width = 0, float height = 0) => new Plate(style).Sized(width, height);

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Wash(Color color) => new Image(Picture.Solid) { Fit = ImageFit.Stretch, Color = color }.Stretched();

    /// <summary>A picture at its natural size.</summary>
    public static Image Art(string path)
    {
        var picture = Picture.Load(path);
        return new Image(picture).Sized(picture.Size.X, picture.Size.Y).Named(path);
    }

    /// <summary>A picture that covers the whole parent, whatever its shape.</summary>
    public static Image Backdrop(string path) => new Image(Picture.Load(path)) { Fit = ImageFit.Cover }.Stretched().Named(path);

    /// <summary>
    /// A backdrop in a layer of its own behind everything, which goes on past the screen's sides in a window wider than the
    /// game; see <see cref="Beyond"/>.
    /// </summary>
    public static Node BleedingBackdrop(string path) =>
        Group(Backdrop(path), Beyond(() => Backdrop(path))).With(new Canvas(-1) { Bleeds = true }).Named(path);

    /// <summary>
    /// A picture in the camera's world, carried on past the screen's sides in a wide window by a layer of its own under the
    /// picture's, which leaves the picture itself cut to the screen. Where the camera draws near, the picture is wider than
    /// the screen: what of it lies past the screen's sides shows softened there, and the copies start at its edges.
    /// </summary>
    public static Node CarriedOn(string art, int order, bool over)
    {
        var width = Art(art).Node.Size.X;
        return Group(Softened(Art(art), over), Beyond(() => Art(art), width, over)).With(new SortingGroup(order: order) { Bleeds = true });
    }

    /// <summary>
    /// The backdrop of a page. On the screen it lies in the page, over whatever is open beneath it; its copies past the
    /// screen's sides lie in a layer of its own, just behind the dialogs, since only a layer of its own may draw past the
    /// screen. They are shaded, not faded, so that the scene's own copies beneath do not show through them.
    /// </summary>
    /// <param name="trim">A piece that the page lays over its backdrop, as wide as the screen, to carry on with it.</param>
    public static Node PageBackdrop(string path, Func<Image>? trim = null) => Whole(
        Backdrop(path),
        Beyond(() => Backdrop(path), over: true, trim: trim).With(new Canvas(PlaySceneUI.DialogsOrder - 1) { Bleeds = true })).Named(path);

    /// <summary>
    /// Copies of a backdrop, which carry it on past the screen's sides where a window wider than the game would show bare
    /// bars. Each is the mirror of its neighbour, so that a wall, a floor or a sky runs on unbroken, and all are softened
    /// into the bars' plum, so that they are not taken for a part of the game; they hold nothing to press. They show only in
    /// a layer that bleeds.
    /// </summary>
    /// <param name="width">How wide the backdrop is, if not as wide as the screen, so that the copies meet its edges.</param>
    /// <param name="over">
    /// Whether they lie over another backdrop's copies, which must not show through: then they are shaded toward the plum,
    /// and not faded into it.
    /// </param>
    /// <param name="veiled">Whether <see cref="SideVeils"/> soften them, together with what lies over them, in place of each copy.</param>
    /// <param name="trim">A piece laid over the backdrop, copied with it.</param>
    public static Node Beyond(Func<Image> backdrop, float? width = null, bool over = false, bool veiled = false, Func<Image>? trim = null)
    {
        // The trims' copies after all the backdrop's, so that each picture's copies share a draw call.
        var copies = Whole().Named("Beyond");
        foreach (var piece in trim is null ? [backdrop] : new[] { backdrop, trim })
        {
            for (var step = 1; step <= CopiesASide; step++)
            {
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    var copy = Whole(veiled ? piece() : Softened(piece(), over)).At(side * step * (width ?? Screen.Width), 0);
                    copies.AddChild(step % 2 == 1 ? copy.Scaled(-1, 1) : copy);
                }
            }
        }

        return copies;
    }

    /// <summary>How many screens' widths a backdrop is carried on past each side of the screen.</summary>
    public const int CopiesASide = 3;

    /// <summary>
    /// Plum veils over the parts of a layer that bleeds past the screen's sides, as far as its backdrop's copies reach: they
    /// soften all that the layer draws there as <see cref="Softened"/> fades a single picture, for scenery that runs on past
    /// the sides by itself.
    /// </summary>
    public static Node SideVeils()
    {
        var veils = Whole().Named("SideVeils");
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var veil = Wash(Theme.Bars.WithAlpha(Softening));
            veil.Node.AnchorMin = new Vector2(side < 0 ? -CopiesASide : 1, 0);
            veil.Node.AnchorMax = new Vector2(side < 0 ? 0 : 1 + CopiesASide, 1);
            veils.AddChild(veil);
        }

        return veils;
    }

    // How far the pictures past the screen's sides are softened into the bars' plum.
    private const float Softening = 0.5f;

    /// <summary>
    /// A picture softened into the bars' plum, for drawing past the screen's sides: faded, or, <paramref name="over"/> another
    /// such picture, shaded as far with its own colours kept whole.
    /// </summary>
    public static Image Softened(Image picture, bool over)
    {
        if (over)
        {
            picture.Color *= Color.Lerp(Color.White, Theme.Bars, Softening);
        }
        else
        {
            picture.Node.Alpha = 1 - Softening;
        }

        return picture;
    }

    public static Image Icon(string icon, float size) => Icon(Icons.Named(icon), size);

    public static Image Icon(MoneyTypeEnum currency, float size) => Icon(Icons.Of(currency), size);

    public static Image Icon(Picture? picture, float size) => new Image(picture).Sized(size);

    /// <summary>A living cat of a level, about 300 tall, with its paws at the pivot.</summary>
    public static Skeleton Cat(int level) => Cat(Icons.CatArt(level));

    public static Skeleton Cat(string art)
    {
        const float SecondsOutOfStep = 1.37f;
        var cat = new Skeleton("cat", art).Play("idle");
        cat.TrackTime = App.Current.NextSerial() % 64 * SecondsOutOfStep;
        return cat;
    }

    /// <summary>The soft oval on the floor under something.</summary>
    public static Image FloorShadow(float width) =>
        new Image(Picture.Load("ui/shadow")) { Fit = ImageFit.Stretch }.Sized(width, width / 6);

    /// <summary>
    /// The interface text of a key. It wraps and shrinks into its width; without one it is as wide as its text.
    /// </summary>
    public static TextUIHelp Label(string key, TextStyle style, float width = 0, int lines = 1) =>
        MakeLabel(key, false, style, width, lines);

    /// <summary>A label whose text is a format, which shows once <see cref="TextUIHelp.SetSplitText"/> has filled it.</summary>
    public static TextUIHelp FormatLabel(string key, TextStyle style, float width = 0, int lines = 1) =>
        MakeLabel(key, true, style, width, lines);

    /// <summary>A label without a key, for numbers and names.</summary>
    public static TextUIHelp ValueLabel(TextStyle style, float width = 0, int lines = 1) =>
        MakeLabel("", false, style, width, lines);

    /// <summary>A label on a plum pill.</summary>
    public static Plate NamePlate(float width, TextUIHelp label) => Panel(Theme.PlumPill, width, 88).Holding(label);

    private static TextUIHelp MakeLabel(string key, bool split, TextStyle style, float width, int lines)
    {
        const float WidestText = 900;
        var label = new Label(style).Sized(width, style.Size * style.LineSpacing * lines).Named(key.Length > 0 ? key : "Value");
        label.HugsUpTo = width > 0 ? 0 : WidestText;
        return label.Node.Add(new TextUIHelp(label) { key = key, split = split });
    }
}
