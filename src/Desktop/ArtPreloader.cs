using System.Collections.Immutable;

namespace Plumtail.Desktop;

/// <summary>
/// Readies the art on worker threads, in the order that the player comes to it, so that showing it only takes painting. Most
/// of it was recorded ahead and only has to be read.
/// </summary>
public static class ArtPreloader
{
    private const string Garments = "dressPic";

    private static readonly ImmutableArray<string> Title = ["title/background", "title/logo"];

    // The folders that are not named here are the dialogs' and the garden's; they come before the many cats and garments.
    private static readonly ImmutableArray<string> First = ["Loading", "board", "bars", "icons", "ui"];
    private static readonly ImmutableArray<string> Last = ["cats", Garments];

    /// <summary>Starts on the title, while the window is still opening.</summary>
    /// <returns>The window's icon.</returns>
    internal static Task<Picture> StartOnTitle(AssetLibrary assets)
    {
        foreach (var path in Title)
        {
            Task.Run(() => Prepare(assets, path));
        }

        return Task.Run(() => Prepare(assets, "icons/app"));
    }

    /// <summary>Starts on all the rest, on one thread, which leaves the others to what is wanted at once.</summary>
    internal static void StartOnRest(AssetLibrary assets) =>
        Task.Factory.StartNew(() => AllPictures(assets).ToList().ForEach(path => Prepare(assets, path)), TaskCreationOptions.LongRunning);

    /// <summary>
    /// The pictures that the game shows: each file whole with its moving pieces and its outermost groups, which some screens
    /// show one by one, and each garment by itself.
    /// </summary>
    public static IEnumerable<string> AllPictures(AssetLibrary assets) =>
        assets.List("art", "*.svg").Select(path => path["art/".Length..^".svg".Length]).OrderBy(Turn)
            .SelectMany(file => FolderOf(file) == Garments ? assets.GroupsOf(file) : assets.PicturesOf(file).Union(assets.GroupsOf(file)));

    private static int Turn(string file) => First.Contains(FolderOf(file)) ? -1 : Last.IndexOf(FolderOf(file)) + 1;

    private static string FolderOf(string file) => file.Split('/')[0];

    private static Picture Prepare(AssetLibrary assets, string path)
    {
        var picture = assets.FindPicture(path)!;
        assets.Prepare(picture);
        return picture;
    }
}
