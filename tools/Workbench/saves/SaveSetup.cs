namespace Plumtail.Workbench;

/// <summary>A player's save, described by what matters to a test. Start from one of <see cref="Saves"/> and change it.</summary>
public sealed record SaveSetup
{
    public float Coins { get; init; }

    public float Hearts { get; init; }

    public int Goldfish { get; init; }

    public int Tickets { get; init; } = 1;

    public int SkipTickets { get; init; }

    public int Stars { get; init; }

    public int YarnBalls { get; init; }

    public int PlayerLevel { get; init; } = 1;

    public int MaxCatLevel { get; init; } = 1;

    public int CatBoxLevel { get; init; } = 1;

    public int HeartLevel { get; init; }

    public int TapTimeLevel { get; init; } = 1;

    public int Racks { get; init; } = 6;

    /// <summary>What stands on the racks; see <see cref="Saves.Cats"/> and <see cref="Saves.Piece"/>.</summary>
    public IReadOnlyList<SprData> Board { get; init; } = new UserGameDataSerialize().hasSprs;

    public IReadOnlyList<int> Garments { get; init; } = [1];

    public IReadOnlyList<int> SuitCats { get; init; } = [];

    public IReadOnlyList<(HZClothingUnitType Part, int Id)> Worn { get; init; } = [];

    /// <summary>The last finished step of the first tutorial; its last step ends it.</summary>
    public int TutorialStep { get; init; } = -1;

    /// <summary>The last finished step of the second tutorial; its last step ends it.</summary>
    public int SecondTutorialStep { get; init; }

    public int LastFinishedTask { get; init; }

    /// <summary>Without it the merge scene opens with the rating prompt once both tutorials are over.</summary>
    public bool HasRated { get; init; }

    /// <summary>Without it the merge scene opens with the ad suit once both tutorials are over.</summary>
    public bool AdSuitFinished { get; init; }

    public Int128 PendingJumpCoins { get; init; }

    /// <summary>The calendar days on which the game has been played, up to the day it was left; 0 for a new player.</summary>
    public int DaysPlayed { get; init; }

    /// <summary>How long ago the game was closed.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>Changes the main record just before it is written, for the fields that have no property here.</summary>
    public Action<UserGameDataSerialize>? EditRecord { get; init; }

    /// <summary>Raw keys, written last. A value is a string, an integer or a floating-point number.</summary>
    public IReadOnlyList<(string Key, object Value)> Keys { get; init; } = [];

    public SaveSetup WithKey(string key, object value) => this with { Keys = [.. Keys, (key, value)] };

    public void WriteTo(KeyValueStore store, DateTimeOffset now) => SaveWriter.Write(this, store, now - Away);
}
