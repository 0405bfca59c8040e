/*
 * Checks the title screen's layout in real window pixels and the artwork of the loading screens.
 * The first test measures the start button in windows of different shapes; the second reads the
 * shipped drawings and builds each loading picture.
 */
namespace Plumtail.Game.Tests;

public class TitleTests
{
    [Theory]
    [InlineData(540, 960, 270, 768)]
    [InlineData(540, 1260, 270, 1008)]
    [InlineData(1280, 960, 640, 768)]
    public void The_start_button_sits_at_half_the_width_and_four_fifths_down_the_window(int width, int height, float x, float y)
    {
        using var game = GameDriver.Start(Saves.Fresh, new() { Window = new(width, height) });

        // The button's rectangle is in screen units, so the display's matrix turns its centre into
        // window pixels: 960 high gives 0.8 × 960 = 768.
        var centre = Vector2.Transform(Screen.RectOf(game.Shown("BtnStart").Single()).Center, game.App.Display.ScreenToPixels);

        Assert.Equal(x, centre.X, 1f);
        Assert.Equal(y, centre.Y, 1f);
        game.Enter();
    }

    [Fact]
    public void Each_of_the_six_loading_pictures_is_a_drawing_of_its_own()
    {
        using var game = GameDriver.Start(Saves.Fresh);

        var drawings = Enumerable.Range(1, LoadingSceneManager.PictureCount)
            .Select(number => AssetLibrary.Shipped.ReadText($"art/{LoadingSceneManager.PicturePath(number)}.svg"))
            .ToList();

        Assert.Equal(6, drawings.Distinct().Count());
        // One missing drawing would still count as a distinct value, so the count of six does not
        // rule out a null.
        Assert.DoesNotContain(null, drawings);
        Assert.All(Enumerable.Range(1, LoadingSceneManager.PictureCount), number =>
            Assert.NotNull(game.App.Scenes.Instantiate(LoadingSceneManager.PicturePath(number))?.Find("Prpg")?.Find("Mask")));
    }
}
