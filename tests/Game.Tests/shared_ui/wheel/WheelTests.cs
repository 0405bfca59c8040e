/*
 * Drives a RollUnitControll with pointer input and direct calls, and checks where it comes to
 * rest. The constructor hangs the wheel in the running scene and fills it around entry 0; the
 * wheel then reports to its Cells, which record index, angle and number of fills for the
 * assertions. Entries lie 45 degrees apart, and five are held at once, two on each side of the
 * middle one.
 */
namespace Plumtail.Game.Tests;

public sealed class WheelTests : IDisposable
{
    // With this radius the pointer turns the wheel by a degree for every unit that it moves.
    private const float Radius = 360 / MathF.Tau;

    private static readonly Vector2 Centre = new(540, 960);

    private readonly GameDriver game = GameDriver.Start(Saves.Fresh);
    private readonly RollUnitControll wheel = new(() => new Cell().Node.Add(new RollUnitItem()))
    {
        rotationRadius = Radius,
        firstAngle = 270,
        springBackAngleSpeed = 90,
        offsetScaling = true,
    };

    public WheelTests()
    {
        game.App.Scenes.Current.Root.AddChild(new Canvas(100).Holding(wheel.Stretched()));
        wheel.ReInitUnits(0);
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A turn to the right lowers the index. Held for a second, 20 degrees is under half of 45 and
    /// falls back to 0, while a flick carries it on to -1; 460 degrees is 10.2 entries and rests on
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(20, false, 0)]
    [InlineData(20, true, -1)]
    [InlineData(-20, true, 1)]
    [InlineData(35, true, -1)]
    [InlineData(-100, false, 2)]
    [InlineData(460, false, -10)]
    public void A_release_springs_to_the_nearest_entry_and_a_flick_to_the_next(float degrees, bool isFlick, int centre)
    {
        game.Press(Centre).MoveTo(Centre + new Vector2(degrees, 0)).Wait(isFlick ? 0 : 1).Release().Wait(1);

        AssertRestsOn(centre);
    }

    [Fact]
    public void A_drag_that_begins_and_ends_within_one_frame_still_springs_into_place()
    {
        // The input is fed in directly, with no frame asked for between press and move; 55 / 45 =
        // 1.2 entries, which rests on -1.
        game.App.Input.PointerDown(Centre);
        game.App.Input.PointerMove(Centre + new Vector2(55, 0));
        game.Release(Centre + new Vector2(55, 0)).Wait(1);

        AssertRestsOn(-1);
    }

    [Fact]
    public void A_new_centre_forgets_the_spring_that_was_running()
    {
        game.Drag(Centre, Centre + new Vector2(20, 0));
        wheel.ReInitUnits(7);
        // A leftover spring would turn the wheel off 7 during this second.
        game.Wait(1);

        AssertRestsOn(7);
    }

    [Fact]
    public void A_step_fills_only_the_cell_that_fell_out_of_range()
    {
        wheel.TurnBy(1);
        game.Wait(1);

        AssertRestsOn(1);
        // Five fills come from the constructor and one from the step, when the cell of entry -2
        // becomes entry 3.
        Assert.Equal(6, game.All<Cell>().Sum(cell => cell.TimesFilled));
    }

    private void AssertRestsOn(int centre)
    {
        Assert.Equal(centre, wheel.curMidIndex);
        Assert.Equal(Enumerable.Range(centre - 2, 5), game.All<Cell>().Select(cell => cell.Index).Order());
        Assert.All(game.All<Cell>(), cell => Assert.Equal((cell.Index - centre) * 45, cell.Angle, 0.02f));
    }

    private sealed class Cell : Component, IRollUnitItemHandler
    {
        public int Index { get; private set; }

        public int TimesFilled { get; private set; }

        public float Angle { get; private set; }

        public void ItemShow(int index) => (Index, TimesFilled) = (index, TimesFilled + 1);

        public void UpdateForParentAngle(float angle) => Angle = angle;

        public void ItemHide()
        {
        }

        public void UpdataUIData()
        {
        }
    }
}
