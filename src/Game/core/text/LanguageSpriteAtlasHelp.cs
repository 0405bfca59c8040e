namespace Plumtail.Game.Core;

/// <summary>A picture whose versions lie in one art folder, told apart by a suffix: "logo_en", "logo_zh".</summary>
public sealed class LanguageSpriteAtlasHelp(string curAtlas, string sprName) : LanguagePicture
{
    protected override Picture? PictureFor(MyLanguageTypes language) =>
        Picture.Find($"{curAtlas}/{sprName}{LanguageManager.GetLanguageImageSuf(language)}");
}
