/*
 * Checks the small helpers behind labels and views: filling in localized formats, mesh effects on
 * text, layout around a notch, touch listeners and group alpha. The text effects are judged by the
 * vertices and indices of a label's mesh, the others by nodes placed under the current scene's
 * root.
 */
namespace Plumtail.Game.Tests;

public sealed class TextAndViewHelperTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly GameDriver game = GameDriver.Start(Saves.Fresh);

    private Node Root => game.App.Scenes.Current.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_format_is_filled_and_a_missing_key_leaves_the_text_alone()
    {
        var label = Root.AddChild(FormatLabel("Level", Theme.Body));
        label.SetSplitText(1.5);
        Assert.Equal("Lv 1.5", label.text);

        // The label still reads "Lv 1.5" from the first call, which shows that a failed lookup
        // neither clears nor changes it.
        label.key = "NoSuchKey";
        label.SetSplitText(2);
        Assert.Equal("Lv 1.5", label.text);
        Assert.Contains("error: SetSplitTextError  not found value  NoSuchKey", game.LogLines.Errors);
    }

    [Fact]
    public void A_gradient_spans_all_the_lines_of_a_text()
    {
        var vertices = MeshOf("A\nB", new TextGradient2 { topColor = Red }).Vertices;
        Assert.Equal((Red, Color.Black), (vertices[0].Color, vertices[^1].Color));
        // The fourth vertex still belongs to the first letter. A gradient restarted on each line
        // would not be halfway between red and black there.
        Assert.InRange(vertices[3].Color.R, 0.4f, 0.8f);
    }

    [Theory]
    [InlineData(TextGradient3Type.TowColor, 8, 4)]
    [InlineData(TextGradient3Type.ThreeColor, 12, 8)]
    public void A_letter_gradient_cuts_each_letter_into_bands(TextGradient3Type type, int vertices, int triangles)
    {
        var mesh = MeshOf("AB", new TextGradient3 { m_GradientType = type, m_BottomColor = Red });
        // Two letters share the counts: two colours give 4 vertices and 2 triangles a letter,
        // three give 6 and 4. The highest index must be the last vertex, so the second letter's
        // triangles point at its own vertices.
        Assert.Equal((vertices, triangles * 3, vertices - 1), (mesh.Vertices.Count, mesh.Indices.Count, mesh.Indices.Max()));
        // The last vertex of the first letter: 8 / 2 - 1 = 3, or 12 / 2 - 1 = 5.
        Assert.Equal(Red, mesh.Vertices[vertices / 2 - 1].Color);
    }

    [Fact]
    public void An_outline_draws_eight_copies_behind_the_text()
    {
        // One letter takes six vertices, so each chunk is one whole copy of it.
        var copies = MeshOf("A", new TextOutLine { EffectColor = Red, EffectDistance = new Vector2(2) }).Vertices.Chunk(6).ToList();
        // Order matters here: what comes later in the mesh is drawn on top, so the letter itself
        // must be the ninth chunk.
        Assert.Equal([.. Enumerable.Repeat(Red, 8), Theme.Ink], copies.Select(copy => copy[0].Color));
        Assert.Equal(new Vector2(-2), Vector2.Round(copies[0][0].Position - copies[8][0].Position));
    }

    [Fact]
    public void Panels_keep_clear_of_a_notch_and_backgrounds_reach_past_it()
    {
        // Leaves out 72 units at the top and 90 at the bottom of a screen 1920 high.
        game.App.Display.SafeArea = new Rect(0, 72, 1080, 1920 - 72 - 90);
        Node wash = new SafeAreaFullColorHelper(), picture = new SafeAreaFullImageHelper(969);
        Node bar = new SafeAreaForceExtendHelper { extendTop = true, baseTop = 5, extendBottom = true };
        Node safe = new SafeAreaHelper().Holding(wash, bar, picture);
        Root.AddChild(new Canvas().Holding(safe));
        Assert.Equal(Screen.SafeArea, safe.WorldRect);
        // From -100 to 2020, which is 100 units past the screen at either end.
        Assert.Equal(new Rect(0, -100, 1080, 2120), wash.WorldRect);
        Assert.Equal((95, 2), (bar.Y, picture.Scale.Y));
    }

    [Fact]
    public void A_listener_is_made_once_and_hears_nothing_while_its_gate_is_shut()
    {
        var area = Root.AddChild(new Canvas(99)).Node;
        var (listener, heard) = (EventTriggerListener.Get(area), "");
        listener.onDown += _ => heard += "down ";
        // Asks for the listener again on purpose: were a second one made, closing the first one's
        // gate would not silence this handler.
        EventTriggerListener.Get(area).onUp += _ => heard += "up ";
        listener.SetTouchEnable(false);
        game.Tap(area);
        listener.SetTouchEnable(true);
        game.Tap(area);
        Assert.Equal("down up ", heard);
    }

    [Fact]
    public void A_group_alpha_reaches_two_levels_down_and_no_further()
    {
        Image[] images = [Icon("coin", 10), Icon("coin", 10), Icon("coin", 10)];
        // The images are nested in one another, so they lie one, two and three levels below the
        // helper.
        Root.AddChild(new Sprite2DAlphaHelp().Holding(images[0].Holding(images[1].Holding(images[2])))).spriteAlpha = 0.5f;
        game.Frame();
        Assert.Equal([0.5f, 0.5f, 1], images.Select(image => image.Color.A));
    }

    private static TextMesh MeshOf(string text, TextMeshEffect effect) => new Label(Theme.Body, text).With(effect).Mesh;
}
