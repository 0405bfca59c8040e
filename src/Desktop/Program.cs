/*
 * Reads the command line, plays one session and turns its outcome into the exit code. Main hands
 * the parsed values to Play, which requires a display, opens the player's folder and runs a
 * DesktopSession on it. Expected failures go through Fail, which writes one line to standard
 * error.
 */
using System.CommandLine;

namespace Plumtail.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The folder for the save and the logs.", HelpName = "DIR" };
        var size = WindowSize.MakeOption("The window's size. Without it, the largest 9:16 that fits the screen.");
        var remote = new Option<bool>("--remote") { Description = "Takes pointer events and picture orders on standard input, for checks.", Hidden = true };
        var command = new RootCommand("Plumtail Parlour, a cosy game of merging cats.") { dataDir, size, remote };
        command.SetAction(options => Play(options.GetValue(dataDir), options.GetValue(size), options.GetValue(remote)));

        var parsed = command.Parse(args);
        // Only the first parsing error is told, and Play does not run then.
        return parsed.Errors is [var first, ..] ? Fail($"{first.Message} Try --help.") : parsed.Invoke();
    }

    private static int Play(string? dataDir, WindowSize? size, bool isRemote)
    {
        try
        {
            // Opening the folder may already mend a damaged save, which the player is to be told about in the window.
            SdlWindow.RequireDisplay();
            using var folder = PlayerFolder.Open(dataDir ?? PlayerFolder.DefaultPath("PlumtailParlour"));
            // The inner block disposes the session while the folder it writes to is still open.
            using (var session = new DesktopSession(folder, size, isRemote))
            {
                session.Run();
            }

            // Closed by hand so that the flag is read after closing. The using disposes it a
            // second time, which must stay harmless.
            folder.Dispose();
            return folder.IsSaveFailing ? Fail("The latest progress could not be saved.") : 0;
        }
        catch (PlayerFolderException refusal)
        {
            // Someone who started the game from an icon sees no terminal, so the system's own box tells them too.
            var code = Fail(refusal.Message);
            // Without a title and text to show, the line on standard error is all the player gets.
            if (RefusalBox.For(refusal, DesktopSession.SystemLanguage(), SdlWindow.HasDisplay, AssetLibrary.Shipped) is var (title, text))
            {
                SdlWindow.ShowMessageBox(title, text);
            }

            return code;
        }
        catch (SdlException exception)
        {
            return Fail(exception.Message);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"Plumtail Parlour: {reason}");
        return 1;
    }
}
