namespace Plumtail.Game.Core;

/// <summary>The few values that the store, the video reward and the link buttons share.</summary>
public static class MyGameConstData
{
    /// <summary>Extra goldfish for buying the monthly pack while it is still running.</summary>
    public const int SupPackAddCount = 3;

    /// <summary>The videos that fill the video reward.</summary>
    public const int MaxLookCount = 10;

    public static string URL_privacy => App.Current.Single<GameLinks>().Privacy;

    /// <summary>The game's page in the store, where it is rated and updated.</summary>
    public static string URL_appraise => App.Current.Single<GameLinks>().Store;
}
