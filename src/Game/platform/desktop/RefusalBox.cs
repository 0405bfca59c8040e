using System.Globalization;

namespace Plumtail.Game.Platform;

/// <summary>
/// The words of the system's message box that tells a player why the game would not start on their folder: someone
/// who started it from an icon never sees the terminal. They are in the system's language, as the player's own choice
/// is in the save that could not be opened.
/// </summary>
public static class RefusalBox
{
    private const string Words = "tables/WLUIWenZi.csv";

    /// <summary>The title and text of the box, or null where there is no display to show one on.</summary>
    public static (string Title, string Text)? For(PlayerFolderException refusal, string systemLanguage, bool hasDisplay, AssetLibrary assets)
    {
        if (!hasDisplay)
        {
            return null;
        }

        var language = LanguageManager.FromSystem(systemLanguage, () => LanguageManager.NamesTraditionalChinese(systemLanguage));
        var words = ReadWords(assets);
        var key = refusal.Reason == FolderRefusal.InUse ? "RefusedInUse" : "RefusedCannotSave";
        return words?.GetItemByID("RefusedTitle") is { } title && words.GetItemByID(key) is { } text
            ? (title.In(language), string.Format(CultureInfo.InvariantCulture, text.In(language), refusal.Folder))
            : ("Plumtail Parlour", refusal.Message);
    }

    // The game has not begun, so a table that cannot be read leaves the box in English rather than taking it away.
    private static CJSOWLUIWenZi? ReadWords(AssetLibrary assets)
    {
        try
        {
            var table = new CJSOWLUIWenZi();
            table.Load(Words, assets.ReadText(Words) ?? "");
            return table;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
