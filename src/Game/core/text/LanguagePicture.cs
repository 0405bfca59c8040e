namespace Plumtail.Game.Core;

/// <summary>Shows the current language's picture in its node's image. A language without one leaves the image as it is.</summary>
public abstract class LanguagePicture : Component, ILanguageMessageHandler
{
    public void ChangeLanguage(MyLanguageTypes langType) => SetCurLangSprite(langType);

    public void SetCurLangSprite(MyLanguageTypes langType)
    {
        if (Node.Get<Image>() is { } image && PictureFor(langType) is { } picture)
        {
            image.Picture = picture;
        }
    }

    protected abstract Picture? PictureFor(MyLanguageTypes language);

    protected override void OnFirstFrame()
    {
        SetCurLangSprite(LanguageManager.CurLanguageType);
        LanguageManager.Instance.langCont?.AddLanguageObj(Node);
    }
}
