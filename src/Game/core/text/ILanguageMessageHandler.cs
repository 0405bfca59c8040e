namespace Plumtail.Game.Core;

/// <summary>A component that follows the language.</summary>
public interface ILanguageMessageHandler
{
    void ChangeLanguage(MyLanguageTypes langType);
}
