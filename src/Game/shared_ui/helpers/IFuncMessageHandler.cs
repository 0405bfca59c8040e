namespace Plumtail.Game.SharedUi;

/// <summary>Hears the named events of the animations on or below its node.</summary>
public interface IFuncMessageHandler
{
    void AniFunCB(string par);
}
