/*
 * Starts the built game as a separate process and checks how it refuses bad options, a missing
 * display or an unusable data folder. Run launches it with controlled display settings and returns
 * the exit code and both streams. A refusal must give exit code 1, nothing on standard output and
 * a single line on standard error.
 */
using System.Diagnostics;

namespace Plumtail.Game.Tests;

/// <summary>The executable, run as a player would run it, on a machine where it has to refuse.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one gets a folder of its own, which
    /// Dispose removes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("refusal").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--no-such-option", "Unrecognized command or argument")]
    [InlineData("--size 20x9000", "The size must be like 540x960")]
    [InlineData("--data-dir {0}", "There is no display")]
    public void A_refusal_is_one_line_and_a_failure_and_leaves_the_save_as_it_was(string arguments, string reason)
    {
        // The main save is broken and its backup sound, a state that invites a repair. A refused
        // start must not attempt one.
        File.WriteAllText(Path.Combine(folder, "save.json"), "{\"level\": ");
        File.WriteAllText(Path.Combine(folder, "save.json.bak"), "{\"level\": 4}");

        // The line is split at spaces, so the temporary folder's path must not contain any.
        var (code, output, errors) = Run(string.Format(arguments, folder).Split(' '));

        Assert.Equal((1, ""), (code, output));
        Assert.StartsWith($"Plumtail Parlour: {reason}", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The exact list of names also shows up a file left behind, such as a lock.
        Assert.Equal(["save.json", "save.json.bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("{\"level\": ", File.ReadAllText(Path.Combine(folder, "save.json")));
    }

    // With a driver that shows nothing there is no one to click a box away, so the line alone must be all.
    [Theory]
    [InlineData(false, "The game cannot save in")]
    [InlineData(true, "Another copy of the game is already running")]
    public void A_refused_folder_without_a_display_is_the_line_alone(bool isHeld, string reason)
    {
        var data = Path.Combine(folder, "player");
        // A plain file takes the folder's name, so the game cannot create or use a folder there.
        if (!isHeld)
        {
            File.WriteAllText(data, "not a folder");
        }

        Directory.CreateDirectory(isHeld ? data : folder);
        // The open handle with FileShare.None plays the other copy. It lasts to the end of the
        // method, and so outlives the game's process.
        using var held = isHeld ? new FileStream(Path.Combine(data, "game.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None) : null;

        var (code, output, errors) = Run(["--data-dir", data], driver: "offscreen");

        Assert.Equal((1, ""), (code, output));
        Assert.StartsWith($"Plumtail Parlour: {reason}", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static (int Code, string Output, string Errors) Run(string[] arguments, string driver = "x11")
    {
        // The .NET SDK names its own host in this variable; otherwise dotnet is looked up on the
        // path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, "PlumtailParlour.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // No X server, and only the driver named: whatever display the test run itself has stays out of it.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = driver;
        using var game = Process.Start(start)!;
        // Both streams are read while the game runs. If one were left unread, its pipe could fill
        // and block the game until the time limit.
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            // Assert.Fail throws, so the exit code below is read only after the game has ended by
            // itself.
            Assert.Fail("The game hung instead of refusing.");
        }

        return (game.ExitCode, output.Result, errors.Result);
    }
}
