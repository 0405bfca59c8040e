/*
 * Builds the verb that writes a prepared save into a folder. The stage option picks a SaveSetup by
 * name, and Write puts it into a key-value store there, unless that store already holds keys.
 */
using System.CommandLine;

namespace Plumtail.Workbench;

internal static class SaveVerb
{
    public static Command Command()
    {
        // The keys are also the values that the stage option accepts, so a new stage needs only an
        // entry here, and the lookup when the verb runs finds what the parser let through. The
        // default, "mid", must stay among them.
        var stages = new Dictionary<string, SaveSetup>
        {
            // Five merges of kittens bring the lottery lesson, which waits a moment before it appears; two level-6 cats
            // stand by to make a cat never seen before in that moment.
            ["lottery-lesson"] = Saves.Fresh with
            {
                TutorialStep = TutorialSteps.ClothingShop,
                MaxCatLevel = 6,
                Racks = 12,
                Board = Saves.Cats(6, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 6),
            },
            ["first-hour"] = Saves.AfterTutorials with { TutorialStep = 4, MaxCatLevel = 5, SecondTutorialStep = 0, Coins = 5_000 },
            ["before-rooms"] = Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.JumpGame, MaxCatLevel = 9 },
            ["after-tutorials"] = Saves.AfterTutorials,
            ["mid"] = Saves.MidGame,
            ["late"] = Saves.LateGame,
        };
        var folder = new Argument<string>("DIR") { Description = "A new folder, to give to the game as --data-dir." };
        var stage = new Option<string>("--stage") { DefaultValueFactory = _ => "mid" }.AcceptOnlyFromAmong([.. stages.Keys]);
        var command = new Command("save", "Writes a save from some way into the game.") { folder, stage };
        command.SetAction(options => Write(options.GetRequiredValue(folder), stages[options.GetRequiredValue(stage)]));
        return command;
    }

    public static int Write(string path, SaveSetup setup)
    {
        using var folder = PlayerFolder.Open(path);
        var store = new KeyValueStore(folder);
        // This comes before the first write, so that a player's progress is not mixed with the
        // prepared one.
        if (store.Keys.Any())
        {
            Console.Error.WriteLine($"save: {path} already holds a save");
            return 1;
        }

        setup.WriteTo(store, DateTimeOffset.Now);
        // The folder is disposed when the method returns, so the store is flushed while it is
        // still open.
        store.Flush();
        return 0;
    }
}
