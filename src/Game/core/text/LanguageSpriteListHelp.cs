namespace Plumtail.Game.Core;

/// <summary>A picture whose versions are listed by language. The last entry of a language wins.</summary>
public sealed class LanguageSpriteListHelp(params LanguageImageData[] spriteList) : LanguagePicture
{
    protected override Picture? PictureFor(MyLanguageTypes language) =>
        spriteList.LastOrDefault(entry => entry.langType == language)?.sprImg;
}
