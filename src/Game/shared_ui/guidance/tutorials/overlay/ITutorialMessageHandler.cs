namespace Plumtail.Game.SharedUi;

/// <summary>What a point's step item tells the overlay above it.</summary>
public interface ITutorialMessageHandler
{
    void ItemTutorialPoint(int tutorIndex);

    void ItemRealShow(int tutorIndex);
}
