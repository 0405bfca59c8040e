namespace Plumtail.Game.Core;

/// <summary>The version of a picture for one language.</summary>
public sealed record LanguageImageData(MyLanguageTypes langType, Picture sprImg);
