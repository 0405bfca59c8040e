namespace Plumtail.Game.Core;

/// <summary>The game's languages: English, simplified Chinese, traditional Chinese and Vietnamese.</summary>
public enum MyLanguageTypes
{
    Non = 0,
    En = 1,
    Zh = 2,
    ZhTw = 3,
    ViVn = 4,
}
