/*
 * Each test builds a PlayerFolderException through Refusal and hands it to RefusalBox.For with a
 * system language, a display flag and an asset library. The result is a nullable pair of title and
 * text, so the tests can check the words without opening a window. Between them they cover the
 * language choice, the missing display and the missing words.
 */
namespace Plumtail.Game.Tests;

/// <summary>Whether a refused start shows the system's message box, and in which words.</summary>
public sealed class RefusalBoxTests
{
    /// <summary>
    /// Both the exception and the expected text use this path, so the box must repeat the folder it
    /// was given.
    /// </summary>
    private const string Folder = "/home/mia/.local/share/PlumtailParlour";

    /// <summary>
    /// French has no words here and gets the English ones. Plain "zh" reads as simplified, while
    /// "zh-Hant-HK" and "zh_TW" (with an underscore) both give traditional characters.
    /// </summary>
    [Theory]
    [InlineData(FolderRefusal.CannotSave, "en-GB", "The game can't start", "Your progress can't be saved in this folder")]
    [InlineData(FolderRefusal.InUse, "en", "The game can't start", "The game is already open on this folder")]
    [InlineData(FolderRefusal.InUse, "fr-FR", "The game can't start", "The game is already open on this folder")]
    [InlineData(FolderRefusal.CannotSave, "zh-CN", "游戏无法启动", "无法在这个文件夹中保存进度")]
    [InlineData(FolderRefusal.InUse, "zh", "游戏无法启动", "游戏已经在使用这个文件夹")]
    [InlineData(FolderRefusal.InUse, "zh-Hant-HK", "遊戲無法啟動", "遊戲已經在使用這個資料夾")]
    [InlineData(FolderRefusal.CannotSave, "zh_TW", "遊戲無法啟動", "無法在這個資料夾中儲存進度")]
    [InlineData(FolderRefusal.CannotSave, "vi-VN", "Không thể mở trò chơi", "Không lưu được tiến trình vào thư mục này")]
    public void A_refusal_on_a_display_is_told_in_the_system_language_with_the_folder(
        FolderRefusal reason, string systemLanguage, string title, string opening)
    {
        var box = RefusalBox.For(Refusal(reason), systemLanguage, hasDisplay: true, AssetLibrary.Shipped);

        Assert.NotNull(box);
        Assert.Equal(title, box.Value.Title);
        Assert.StartsWith(opening, box.Value.Text);
        // The line breaks on both sides require the folder to stand on a line of its own.
        Assert.Contains($"\n{Folder}\n", box.Value.Text);
    }

    [Fact]
    public void Without_a_display_there_is_no_box()
    {
        Assert.Null(RefusalBox.For(Refusal(FolderRefusal.InUse), "vi-VN", hasDisplay: false, AssetLibrary.Shipped));
    }

    [Fact]
    public void Without_its_words_the_box_still_says_what_the_terminal_says()
    {
        // The random name is only composed and no directory is made, so this library finds no
        // words to load.
        var nowhere = new AssetLibrary(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));
        var refusal = Refusal(FolderRefusal.CannotSave);

        Assert.Equal(("Plumtail Parlour", refusal.Message), RefusalBox.For(refusal, "zh-CN", hasDisplay: true, nowhere));
    }

    private static PlayerFolderException Refusal(FolderRefusal reason) =>
        new(reason, Folder, $"The game cannot use \"{Folder}\".", new IOException("refused"));
}
