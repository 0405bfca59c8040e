using System.Diagnostics;

namespace Plumtail.Game.Tests;

/// <summary>The executable, run as a player would run it, on a machine where it has to refuse.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("refusal").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--no-such-option", "Unrecognized command or argument")]
    [InlineData("--size 20x9000", "The size must be like 540x960")]
    [InlineData("--data-dir {0}", "There is no display")]
    public void A_refusal_is_one_line_and_a_failure_and_leaves_the_save_as_it_was(string arguments, string reason)
    {
        File.WriteAllText(Path.Combine(folder, "save.json"), "{\"level\": ");
        File.WriteAllText(Path.Combine(folder, "save.json.bak"), "{\"level\": 4}");

        var (code, output, errors) = Run(string.Format(arguments, folder).Split(' '));

        Assert.Equal((1, ""), (code, output));
        Assert.StartsWith($"Plumtail Parlour: {reason}", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(["save.json", "save.json.bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("{\"level\": ", File.ReadAllText(Path.Combine(folder, "save.json")));
    }

    private static (int Code, string Output, string Errors) Run(string[] arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, "PlumtailParlour.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Only X, and no X server: whatever display the test run itself has stays out of it.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, output, errors.Result);
    }
}
