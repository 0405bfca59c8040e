/*
 * Checks what a player's folder keeps through quitting, damaged files and failing writes, and what
 * the player is told. Most tests go through Run, which opens the folder, plays, flushes, closes
 * and returns the notices, so that values pass from one run to the next only through the disk.
 * Those that need to watch writes as they happen open the folder themselves and poll it.
 */
namespace Plumtail.Engine.Tests;

public sealed class PlayerFolderTests : IDisposable
{
    /// <summary>
    /// An upper limit for polling; a wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void Quitting_waits_for_the_newest_flush_and_every_kind_of_value_comes_back()
    {
        // Quotes, a line break and letters beyond ASCII all need correct escaping or encoding. In
        // the same way, long.MaxValue would be lost if it went through a double.
        const string Record = "{\"name\":\"Mèo 猫\"}\n";
        Assert.Empty(Run(store =>
        {
            store.SetString("record", Record);
            store.SetLong("time", long.MaxValue);
            store.SetFloat("rich", 3e30f);
            // The flushes are ordered without waiting in between, so the next run finds 2000 only
            // if closing waits for the last.
            for (var coins = 1; coins <= 2000; coins++)
            {
                store.SetFloat("coins", coins);
                store.Flush();
            }
        }));

        Assert.Empty(Run(store => Assert.Equal(
            (Record, long.MaxValue, 3e30f, 2000f),
            (store.GetString("record"), store.GetLong("time"), store.GetFloat("rich"), store.GetFloat("coins")))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void A_damaged_save_is_kept_aside_and_the_flush_before_it_is_loaded(string damage)
    {
        // Three runs leave 9 in the save and 8 in the backup, so the 7 would give away a backup
        // that is one flush too old.
        Run(store => store.SetInt("level", 7));
        Run(store => store.SetInt("level", 8));
        Run(store => store.SetInt("level", 9));
        disk.Write("save.json", damage);

        Assert.Equal([SaveNotice.RestoredFromBackup], Run(store => Assert.Equal(8, store.GetInt("level"))));
        Assert.Equal(damage, disk.Read("save.json.unreadable-1"));
        // The run before left a good save behind, so the player is not told again.
        Assert.Empty(Run(store => Assert.Equal(8, store.GetInt("level"))));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_overwrites_nothing()
    {
        disk.Write("save.json.unreadable-1", "earlier");
        disk.Write("save.json", "first");
        disk.Write("save.json.bak", "second");

        // The number 1 is already taken, so the new files must find other names. The name with
        // "../" must still end up in this folder, since GetFiles looks nowhere else.
        Assert.Equal([SaveNotice.StartedAfresh], Run(store => store.KeepAside("../record", "third")));
        Assert.Equal(
            ["earlier", "first", "second", "third"],
            Directory.GetFiles(disk.Root, "*.unreadable-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Values_that_the_store_cannot_hold_do_not_cost_the_rest_of_the_save()
    {
        // A null, a list and a number beyond the range of double are dropped one by one, without a
        // notice, and "level" survives.
        disk.Write("save.json", """{"a": null, "b": [1], "c": 1e999, "level": 4}""");
        Assert.Empty(Run(store => Assert.Equal(["level"], store.Keys)));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_the_callers_default()
    {
        // Nothing is converted with loss: text is not parsed, 1.5 is not rounded, 3000000000
        // exceeds an int and 1e300 a float. Only the whole 7 may be read as a float.
        disk.Write("save.json", """{"text": "12", "fraction": 1.5, "wide": 3000000000, "huge": 1e300, "whole": 7}""");
        Assert.Empty(Run(store =>
        {
            Assert.Equal([-1, -1, -1, -1], new[] { "text", "fraction", "wide", "huge" }.Select(key => store.GetInt(key, -1)));
            Assert.Equal((-1L, -1f, -1.0, "none", 7f), (store.GetLong("fraction", -1), store.GetFloat("huge", -1),
                store.GetDouble("text", -1), store.GetString("whole", "none"), store.GetFloat("whole", -1)));
        }));
    }

    [Fact]
    public void A_failing_write_is_told_once_and_retried_until_it_works()
    {
        // A folder in the place of the temporary file makes each write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(disk.PathOf("save.json.tmp"));
        using var folder = PlayerFolder.Open(disk.Root);
        folder.Write(new Dictionary<string, object> { ["level"] = 5L });
        Assert.True(SpinWait.SpinUntil(() => folder.TryTakeNotice(out var notice) && notice == SaveNotice.WriteFailed, Patience));
        folder.Write(new Dictionary<string, object> { ["level"] = 6L });
        // Leaves time for more failed tries, which must not bring a second notice; the last check
        // would find it.
        Thread.Sleep(100);

        obstacle.Delete();
        // No further Write is called, so the 6 can reach the disk only through a retry.
        Assert.True(SpinWait.SpinUntil(() => !folder.IsSaveFailing, Patience));
        Assert.Contains("\"level\": 6", disk.Read("save.json"));
        Assert.False(folder.TryTakeNotice(out _));
    }

    [Fact]
    public void Quitting_while_writes_fail_does_not_hang_and_leaves_the_old_save()
    {
        Run(store => store.SetInt("level", 1));
        Directory.CreateDirectory(disk.PathOf("save.json.tmp"));
        // Closing has to give up on the blocked write and return. The obstacle is still there in
        // the next run, which reads the old 1.
        Assert.Equal([SaveNotice.WriteFailed], Run(store => store.SetInt("level", 2)));
        Run(store => Assert.Equal(1, store.GetInt("level")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_in_one_line()
    {
        disk.Write("file", "precious");
        var refusal = Assert.Throws<PlayerFolderException>(() => PlayerFolder.Open(disk.PathOf("file")));
        // The dot matches no line feed and the anchors span the whole text, so a message with a
        // second line would fail.
        Assert.Matches(@"\AThe game cannot save in .*\z", refusal.Message);
        Assert.Equal((FolderRefusal.CannotSave, disk.PathOf("file")), (refusal.Reason, refusal.Folder));
        Assert.Equal("precious", disk.Read("file"));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_whole()
    {
        // A line takes 8 bytes with its line feed, so two fit into 20 and a third would make 24.
        // Each pair moves to log.old when the next line comes, which leaves 96 and 97 there and 98
        // in the new file.
        var file = new CappedLineFile(disk.PathOf("log"), maxBytes: 20);
        for (var number = 10; number < 99; number++)
        {
            file.WriteLine($"line {number}");
        }

        Assert.Equal("line 96\nline 97\nline 98\n", disk.Read("log.old") + disk.Read("log"));
    }

    /// <summary>One run of the game from start to quit; returns what the player was told.</summary>
    private List<SaveNotice> Run(Action<KeyValueStore> play)
    {
        // Declared outside the using block because notices are read after closing, when a failure
        // of the last write is known too.
        var folder = PlayerFolder.Open(disk.Root);
        using (folder)
        {
            var store = new KeyValueStore(folder);
            play(store);
            store.Flush();
        }

        var notices = new List<SaveNotice>();
        while (folder.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }
}
