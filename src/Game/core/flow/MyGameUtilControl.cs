namespace Plumtail.Game.Core;

/// <summary>An object that lasts the whole run and has no work of its own.</summary>
public sealed class MyGameUtilControl : PersistentManager<MyGameUtilControl>;
