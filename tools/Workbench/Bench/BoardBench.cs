namespace Plumtail.Workbench;

/// <summary>
/// Measures a full board: in play beside a floor that only submits the same draw list, and then at rest. The floor's frames
/// take turns with the game's, each when it is due, so that neither comes in on caches that the other has just warmed.
/// </summary>
internal static class BoardBench
{
    private const int Racks = 42;
    private const int Frames = 600;
    private const int FramesBetweenEffects = 30;

    /// <summary>No two cats are alike, which is the most that a board can ask of the atlas.</summary>
    public static SaveSetup FullBoard => Saves.LateGame with { Racks = Racks, Board = Saves.Cats([.. Enumerable.Range(9, Racks)]) };

    public static void Measure(TimedGame game, BenchReport report)
    {
        game.GoTo(MyScenesEnums.HeCheng);
        game.Run(2);
        game.CloseDialogs();
        MeasureInPlay(game, report);

        game.Run(4);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Frame();
        }

        report.Add("idle garbage", Math.Round((GC.GetTotalAllocatedBytes(precise: true) - before) / (double)Frames), 1024, " B", "a frame, on all threads");
    }

    private static void MeasureInPlay(TimedGame game, BenchReport report)
    {
        var samples = new List<(FrameCost Cost, double Floor, int Calls, int Vertices)>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var cost = game.Frame(frame % FramesBetweenEffects == 0 ? () => PlayEffects(game, frame / FramesBetweenEffects) : null);
            samples.Add((cost, game.SubmitOnTime(cost.List), cost.List.Batches.Length, cost.List.Vertices.Length));
        }

        var total = BenchReport.Median(samples.Select(sample => sample.Cost.Total));
        var floor = BenchReport.Median(samples.Select(sample => sample.Floor));
        var drawing = BenchReport.Median(samples.Select(sample => sample.Cost.Drawing));
        report.Add("frame", total / floor, 1.2, "x", $"{total:0.00} ms; submitting the same list alone {floor:0.00} ms");
        report.Add("logic", BenchReport.Median(samples.Select(sample => sample.Cost.Logic)), 0.5, " ms", $"and {drawing:0.00} ms for the draw list");
        report.Add("draw calls", samples.Max(sample => sample.Calls), 30, "", $"at most, with {samples.Max(sample => sample.Vertices) / 3} triangles");
    }

    private static void PlayEffects(TimedGame game, int round)
    {
        var board = HeChengManager.Instance!.HCGameMana;
        var rack = board.GetMaoJiaByIndex(round * 11 % Racks)!;
        var flights = PlayScene.Current!.Find<GameMainTopUI>()!.FlyMoneyCont;
        game.TapAt(Screen.PointOf(rack));
        flights.ShowFlyEffectCount(round % 2 == 0 ? MoneyTypeEnum.Coin : MoneyTypeEnum.Heart, Screen.PointOf(rack), 15);
        if (round % 8 == 0)
        {
            board.ShowBoHeHua(rack.Position.X, rack.Position.Y);
        }
    }
}
