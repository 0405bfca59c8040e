/*
 * Builds the table of scores by reading the patches once and then each score file against them.
 * Attempt wraps both levels: a mistake in one score costs only that score, while one in the
 * patches ends the reading and leaves the table empty. Exceptions of other kinds pass through to
 * the caller.
 */
namespace Plumtail.Engine.Audio;

/// <summary>Reads every score under the audio assets.</summary>
public static class ScoreLibrary
{
    private const string Folder = "audio/";
    private const string PatchFile = Folder + "patches.txt";
    private const string Extension = ".score";

    /// <summary>The scores by clip path ("effects/coin"). A file with a mistake is reported and left out.</summary>
    public static IReadOnlyDictionary<string, Score> Read(AssetLibrary assets, ILineSink log)
    {
        var scores = new Dictionary<string, Score>();
        Attempt(log, () =>
        {
            var patches = PatchReader.Read(PatchFile, assets.ReadText(PatchFile) ?? "");
            foreach (var file in assets.List(Folder, "*" + Extension))
            {
                // Cuts the folder and extension off the path, so "audio/effects/coin.score"
                // becomes "effects/coin".
                var clip = file[Folder.Length..^Extension.Length];
                Attempt(log, () => scores[clip] = ScoreReader.Read(file, assets.ReadText(file) ?? "", patches));
            }
        });
        return scores;
    }

    private static void Attempt(ILineSink log, Action read)
    {
        try
        {
            read();
        }
        catch (Exception problem) when (problem is NotationException or IOException or UnauthorizedAccessException)
        {
            log.WriteLine(Log.ErrorPrefix + problem.Message);
        }
    }
}
