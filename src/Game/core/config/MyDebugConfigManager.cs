namespace Plumtail.Game.Core;

/// <summary>Answers for the developers' switches. The released game reads none, so all are off.</summary>
public sealed class MyDebugConfigManager
{
    public static MyDebugConfigManager Instance => App.Current.Single<MyDebugConfigManager>();

    public float TimeScale => ReadEdiConfig()?.timeScale ?? 1;

    public MyLanguageTypes CurLanguageType => ReadEdiConfig()?.curLanguageType ?? MyLanguageTypes.Non;

    public static MyDebugConfigCJSO? ReadEdiConfig() => null;

    public bool IsOn(Predicate<MyDebugConfigCJSO> debugSwitch) => ReadEdiConfig() is { } config && debugSwitch(config);
}
