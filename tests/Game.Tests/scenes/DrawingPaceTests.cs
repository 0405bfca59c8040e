using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

// Which picture lands on which page, and in which frame, decides the draw calls and what a frame goes without. At a pace
// that counts work, the same play draws the same frames onto the same pages, whatever the machine does meanwhile.
public sealed class DrawingPaceTests
{
    private static readonly SaveSetup FullBoard = Saves.LateGame with { Board = Saves.Cats([.. Enumerable.Range(9, 42)]) };

    [Fact]
    public void A_play_drawn_twice_at_the_counted_pace_puts_the_same_pictures_on_the_same_pages_in_the_same_frames()
    {
        var first = Draw(RenderingPace.Counted());
        Assert.Equal(first, Draw(RenderingPace.Counted()));

        // The play makes pages after the first, and uploads art after the first frame, which had to be whole.
        Assert.Contains(first, line => line.StartsWith("make 1024"));
        Assert.Contains(first, line => line.StartsWith("upload") && !line.EndsWith(" in frame 1"));
    }

    /// <summary>The board, a new cat's greeting over it and the garden, each frame drawn: what each frame made and drew.</summary>
    private static List<string> Draw(RenderingPace pace)
    {
        using var game = GameDriver.Play(FullBoard, options: new() { Window = new WindowSize(1080, 1920) });
        var device = new PageLog();
        var renderer = new FrameRenderer(device, pace);
        game.FrameEnded += () =>
        {
            device.Frame++;
            var list = renderer.Render(game.App);
            device.Lines.Add($"frame {device.Frame}: {string.Join(' ', list.Batches.ToArray().Select(batch => $"{batch.Texture}x{batch.Count}"))}");
        };

        game.Wait(1);
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCCatUnlock, 12);
        game.WaitFor<HCCatUnlockUI>().PressEscape().Wait(1);
        MyScenesControl.ToNextScene(MyScenesEnums.MiniGame);
        game.WaitForScene(MyScenesEnums.MiniGame).Wait(1);
        return device.Lines;
    }

    /// <summary>A device that notes each texture made, each upload and where it goes.</summary>
    private sealed class PageLog : ITextureDevice
    {
        private nint last;

        public List<string> Lines { get; } = [];

        public int Frame { get; set; }

        public nint CreateTexture(int width, int height)
        {
            Lines.Add($"make {width}x{height} as {++last} in frame {Frame}");
            return last;
        }

        public void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) =>
            Lines.Add($"upload {width}x{height} to {texture} at {x},{y} in frame {Frame}");

        public void DestroyTexture(nint texture) => Lines.Add($"destroy {texture} in frame {Frame}");
    }
}
