namespace Plumtail.Workbench;

/// <summary>
/// A stretch of random play from one save. It depends on nothing but the seed and its own number, so it can be replayed alone.
/// </summary>
internal sealed partial class MonkeyEpisode : IDisposable
{
    public const int Length = 1000;
    private const int InputsBetweenReturns = 250;
    private const int InputsPerDrawing = 100;

    private readonly Random dice;
    private readonly MonkeyTally tally;
    private readonly GameDriver game;
    private readonly ControlPicker controls;
    private readonly Invariants invariants;
    private readonly ClaimWatch claims;
    private readonly LeftoverWatch leftovers;
    private readonly DrawingCheck drawing = new();

    // Escape and absences lead back to the board, so only a monkey that mostly keeps to the pointer gets far from it.
    private readonly bool isCalm;

    public MonkeyEpisode(int seed, int number, MonkeyTally tally)
    {
        this.tally = tally;
        dice = new Random(new RandomGenerator(((ulong)seed << 32) + (ulong)number).Range(0, int.MaxValue));
        Start = MonkeyStart.Roll(dice);
        isCalm = !dice.OneIn(3);
        game = GameDriver.Start(Start.Save, Start.Options);
        controls = new ControlPicker(game, dice, tally);
        invariants = new Invariants(game);
        claims = new ClaimWatch(game, tally);
        leftovers = new LeftoverWatch(game);
        game.FrameEnded += OnFrameEnded;
    }

    /// <summary>Each step as it is noted.</summary>
    public event Action<string>? StepMade;

    public MonkeyStart Start { get; }

    public List<string> Steps { get; } = [];

    /// <returns>The first fault; null if there was none.</returns>
    public string? Play(int inputs)
    {
        tally.Episodes++;
        try
        {
            for (var input = 1; input <= inputs; input++)
            {
                tally.Inputs++;
                MakeInput();
                Linger();
                invariants.Check();
                DrawNowAndThen();
                if (input % InputsBetweenReturns == 0 || input == inputs)
                {
                    ReturnToBoard();
                    invariants.Check();
                }
            }

            FinishTutorials();
            invariants.Check();
            return null;
        }
        catch (Exception fault)
        {
            tally.Faults++;
            return fault is DriverException ? fault.Message : fault.ToString();
        }
    }

    public void Dispose() => game.Dispose();

    private void Note(string step)
    {
        Steps.Add($"{Steps.Count + 1,6}  {game.Clock.Now:MM-dd HH:mm:ss.ff}  {game.App.Scenes.Current.Name,-13}  {step}");
        StepMade?.Invoke(Steps[^1]);
    }

    // Most faults hide in the frames right after an input, but a video or a wheel has to be sat through as well.
    private void Linger()
    {
        var isWaiting = game.App.IsInterrupted || game.App.Scenes.Current.Name == MyScenesControl.LoadingScene;
        game.Wait(dice.Next(100) switch
        {
            < 30 when isWaiting => 3,
            < 40 => 0,
            < 85 => dice.NextSingle() * 0.4f,
            < 99 => dice.NextSingle() * 1.5f,
            _ => dice.NextSingle() * 10,
        });
    }

    private void DrawNowAndThen()
    {
        if (dice.OneIn(InputsPerDrawing))
        {
            tally.FramesDrawn++;
            drawing.Check(game);
            game.Frame();
        }
    }

    private void OnFrameEnded()
    {
        tally.Frames++;
        invariants.CountFrame();
        claims.Check();
        leftovers.Check();
    }
}
