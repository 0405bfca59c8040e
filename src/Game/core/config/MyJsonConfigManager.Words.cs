/*
 * Passes a key and a language to the table that holds that kind of text; names go by number,
 * interface texts and hints by string key. Callers must be ready for null.
 */
namespace Plumtail.Game.Core;

// Names and texts in the four languages.
public sealed partial class MyJsonConfigManager
{
    public string? GetWLHCMaoMing(int eid, MyLanguageTypes mlt) => wlHCMaoMing.GetCJSOWLWord(eid, mlt);

    public string? GetWLFuZhuangMing(int eid, MyLanguageTypes mlt) => wlFuZhuangMing.GetCJSOWLWord(eid, mlt);

    public string? GetWLTaoZhuangMing(int eid, MyLanguageTypes mlt) => wlTaoZhuangMing.GetCJSOWLWord(eid, mlt);

    public string? GetWLTaoZhuangMaoMing(int eid, MyLanguageTypes mlt) => wlTaoZhuangMaoMing.GetCJSOWLWord(eid, mlt);

    public string? GetWLUIWenZi(string eid, MyLanguageTypes mlt) => wlUIWenZi.GetCJSOWLWord(eid, mlt);

    public string? GetWLTiShiYu(string eid, MyLanguageTypes mlt) => wlTiShiYu.GetCJSOWLWord(eid, mlt);

    /// <summary>
    /// Reads the current language at each call, so text already on screen must be asked for again
    /// after a switch.
    /// </summary>
    public string? GetUITextByKey(string key) => GetWLUIWenZi(key, LanguageManager.CurLanguageType);

    public string? GetTiShiYu(string key) => GetWLTiShiYu(key, LanguageManager.CurLanguageType);
}
