/*
 * Covers how the language is chosen at the start and how pictures follow it.
 * LanguageManager.InitData settles the choice from the saved number, the system's language and,
 * for plain Chinese, the device's answer. All three must therefore be in place before it is
 * called.
 */
namespace Plumtail.Game.Tests;

public class LanguageTests
{
    /// <summary>
    /// A saved 0 means no choice, and an unsupported language falls back to English. A region or
    /// script outweighs the device: zh-TW is traditional although the device says false. Plain zh
    /// follows the device, and is simplified if that fails.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", 0, true, MyLanguageTypes.En)]
    [InlineData("vi_VN", 0, true, MyLanguageTypes.ViVn)]
    [InlineData("zh-TW", 0, false, MyLanguageTypes.ZhTw)]
    [InlineData("zh-Hant-SG", 0, false, MyLanguageTypes.ZhTw)]
    [InlineData("zh-CN", 0, false, MyLanguageTypes.Zh)]
    [InlineData("zh", 0, true, MyLanguageTypes.ZhTw)]
    [InlineData("zh", 0, null, MyLanguageTypes.Zh)]
    [InlineData("zh", 4, true, MyLanguageTypes.ViVn)]
    public void A_saved_choice_comes_before_the_system_and_the_device_settles_plain_Chinese(
        string system, int saved, bool? isTraditional, MyLanguageTypes expected)
    {
        using var app = new App(new AppHost { SystemLanguage = system });
        app.Register<INativeLayer>(new Device(isTraditional));
        app.Store.SetInt(LanguageManager.LanguageKey, saved);

        LanguageManager.Instance.InitData();

        Assert.Equal(expected, LanguageManager.CurLanguageType);
    }

    [Fact]
    public void Pictures_shown_before_the_language_is_chosen_follow_it_if_they_have_a_version_for_it()
    {
        using var app = new App(new AppHost { SystemLanguage = "vi" });
        var (coin, heart) = (Picture.Load("icons/coin"), Picture.Load("icons/heart"));
        var (translated, plain) = (new Image(), new Image(coin));
        translated.Node.Add(new LanguageSpriteListHelp(new(MyLanguageTypes.En, coin), new(MyLanguageTypes.ViVn, heart)));
        // The image starts with the coin while its helper names the heart, so a wrong replacement
        // would be noticed.
        plain.Node.Add(new LanguageSpriteAtlasHelp("icons", "heart"));
        var root = app.Scenes.Current.Root;
        root.AddChild(new LanguageAssetControl());
        root.AddChild(translated);
        root.AddChild(plain);
        // This frame runs before InitData, and the picture shown is the one given for English.
        app.RunFrame();
        Assert.Same(coin, translated.Picture);

        LanguageManager.Instance.InitData();

        Assert.Equal((heart, coin), (translated.Picture, plain.Picture));
    }

    /// <summary>
    /// Stands in for the native side. Null makes the call throw, so a device that fails can be
    /// tested as well as its two answers.
    /// </summary>
    private sealed class Device(bool? isTraditional) : INativeLayer
    {
        public object? Call(string className, string method, params ReadOnlySpan<object> arguments) =>
            isTraditional ?? throw new InvalidOperationException("The device does not answer.");

        public void OpenUrl(string? url)
        {
        }
    }
}
