/*
 * Holds the translations that word-list rows inherit, and picks one by language.
 */
namespace Plumtail.Game.Core;

/// <summary>One text in each of the game's four languages.</summary>
public abstract class WordRow
{
    public readonly string WordEn = "";
    public readonly string WordZh = "";
    public readonly string WordZhTw = "";
    public readonly string WordVn = "";

    /// <summary>
    /// A language without its own arm gets English; an empty translation comes back empty.
    /// </summary>
    public string In(MyLanguageTypes language) => language switch
    {
        MyLanguageTypes.Zh => WordZh,
        MyLanguageTypes.ZhTw => WordZhTw,
        MyLanguageTypes.ViVn => WordVn,
        _ => WordEn,
    };
}
