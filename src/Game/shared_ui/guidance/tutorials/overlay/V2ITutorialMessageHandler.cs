namespace Plumtail.Game.SharedUi;

/// <summary>What a step item of the second tutorial tells its overlay.</summary>
public interface V2ITutorialMessageHandler : ITutorialMessageHandler;
