namespace Plumtail.Workbench;

/// <summary>What must hold whatever the player does. The driver itself watches for errors.</summary>
internal sealed class Invariants
{
    // The slowest of the game's saves comes every three seconds.
    private const float SecondsToReachDisk = 4;

    private readonly GameDriver game;
    private Belongings owned;
    private Belongings beingSaved;
    private Belongings onDisk;
    private float secondsSaving;
    private int linesRead;

    public Invariants(GameDriver game)
    {
        this.game = game;
        owned = beingSaved = onDisk = new Belongings(game.Player);
    }

    // A step of the first tutorial is saved whole or not at all.
    private static bool IsSavingHeld => TutorialMananger.Instance.TutorialLockUserData();

    public void CountFrame() => secondsSaving = IsSavingHeld ? 0 : secondsSaving + (1 / game.Options.FramesPerSecond);

    public void Check()
    {
        var wallet = Wallet.Of(game.Player);
        Demand(wallet.IsSound(), $"A balance is negative or not finite: {wallet}.");
        CheckNothingLost();
        for (var log = game.LogLines.Lines; linesRead < log.Count; linesRead++)
        {
            Demand(!log[linesRead].Contains(TutorialOverlay.SkipNotice), $"{log[linesRead]}");
        }

        if (HeChengManager.Instance is not null)
        {
            CheckBoard();
        }

        if (secondsSaving > SecondsToReachDisk)
        {
            (onDisk, beingSaved, secondsSaving) = (beingSaved, owned, 0);
        }
    }

    public void CostsNothing(Action happening)
    {
        // The garden charges for a purchase when its form has gone, which may be in this very frame.
        var isBuying = game.All<MiniGetForm>().Any(form => form.IsRunning);
        var before = Wallet.Of(game.Player);
        happening();
        var after = Wallet.Of(game.Player);
        Demand(isBuying || !after.HasLessThan(before), $"Money was lost: {before} became {after}.");
    }

    /// <summary>Quitting loses nothing; being killed may lose the last few seconds.</summary>
    public void SurvivesRestart(bool isClean, Action restart)
    {
        if (isClean && !IsSavingHeld)
        {
            // The coins earned since the last settlement are paid when the start button is pressed.
            var before = Wallet.Of(game.Player) with { Coins = game.Player.UserDatas.CoinNum };
            restart();
            var after = Wallet.Of(game.Player);
            Demand(!after.HasLessThan(before), $"Money was lost: {before} became {after}.");
        }
        else
        {
            owned = onDisk;
            restart();
        }

        CheckNothingLost();
        beingSaved = onDisk = owned;
    }

    private static void Demand(bool holds, FormattableString complaint)
    {
        if (!holds)
        {
            throw new DriverException(FormattableString.Invariant(complaint));
        }
    }

    private void CheckNothingLost()
    {
        var now = new Belongings(game.Player);
        var losses = string.Join(", ", now.LostSince(owned));
        Demand(losses.Length == 0, $"Something owned was lost: {losses}.");
        owned = now;
    }

    private void CheckBoard()
    {
        var pieces = game.Pieces;
        for (var rack = 0; rack < pieces.Length; rack++)
        {
            game.Player.GetCatOrBox(rack, out var type, out var level);
            var shown = pieces[rack] is { IsRunning: true } piece ? ((int)piece.SprType, piece.SprLevel) : (-1, -1);
            Demand(shown == (type, level), $"Rack {rack} shows {shown}, but the save has {(type, level)}.");
            if (pieces[rack] is { IsMoving: false } resting)
            {
                var distance = Vector2.Distance(resting.Node.WorldPosition, game.Rack(rack).Position);
                Demand(distance < 0.01f, $"The piece of rack {rack} rests {distance} away from it.");
            }
        }

        var saved = game.Player.UserDatas.HasSprs.Count(piece => piece.st > 0);
        var onRacks = pieces.Count(piece => piece is not null);
        Demand(saved == onRacks, $"The save has {saved} pieces, but the racks hold {onRacks}.");
    }
}
