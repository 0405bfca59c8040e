/*
 * Starts a child process that keeps saving, kills it at a random moment, and checks that the
 * folder opens again with a complete save, twenty times on the same folder. While the child lives,
 * opening its folder must be refused.
 */
using System.Diagnostics;

namespace Plumtail.Engine.Tests;

public class KilledProcessTests
{
    private const int Kills = 20;

    [Fact]
    public void A_running_copy_keeps_others_out_and_killed_at_any_moment_leaves_one_whole_flush()
    {
        using var disk = new TemporaryFolder();
        var reached = 0L;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var child = StartFlushing(disk.Root);
            try
            {
                // Blocks until the child reports that it is running, so the refusal below cannot
                // be tested too early.
                Assert.Equal("flushing", child.StandardOutput.ReadLine());
                var refusal = Assert.Throws<PlayerFolderException>(() => PlayerFolder.Open(disk.Root));
                Assert.StartsWith("Another copy", refusal.Message);
                Assert.Equal(FolderRefusal.InUse, refusal.Reason);
                Assert.True(SpinWait.SpinUntil(() => File.Exists(disk.PathOf("save.json")), TimeSpan.FromSeconds(20)));
                // The random wait lets the kill land at different points of a flush.
                Thread.Sleep(Random.Shared.Next(10, 90));
            }
            finally
            {
                // Also runs when a check fails, so that no child is left holding the folder.
                child.Kill();
                child.WaitForExit();
            }

            using var folder = PlayerFolder.Open(disk.Root);
            var store = new KeyValueStore(folder);
            Assert.False(folder.TryTakeNotice(out _));
            // A torn save would show two different numbers. The next check shows that no kill took
            // the save back behind an earlier round.
            Assert.Equal(store.GetLong("first"), store.GetLong("last"));
            Assert.InRange(store.GetLong("last"), reached, long.MaxValue);
            reached = store.GetLong("last");
        }

        // Missing keys would also compare equal, so this proves that real values were read.
        Assert.True(reached > 0);
    }

    private static Process StartFlushing(string folder)
    {
        // The dotnet command line sets this variable to its own host; without it, dotnet is looked
        // up on the path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(AppContext.BaseDirectory, "EndlessFlusher.dll");
        return Process.Start(new ProcessStartInfo(host, [program, folder]) { RedirectStandardOutput = true })!;
    }
}
