namespace Plumtail.Game.Tests;

public sealed class TutorialOverlayTests
{
    /// <summary>
    /// The scenes pass 1, 2 and 3 in this order, and a save whose tutorials have ended creates no
    /// overlay.
    /// </summary>
    [Theory]
    [InlineData(false, MyScenesEnums.HeCheng, "TutorialTips 1, TutorialUI 1, V2TutorialUI 1")]
    [InlineData(false, MyScenesEnums.HuanZhuang, "TutorialUI 2, V2TutorialUI 2")]
    [InlineData(false, MyScenesEnums.MiniGame, "V2TutorialUI 3")]
    [InlineData(true, MyScenesEnums.HeCheng, "")]
    public void A_scene_makes_the_overlays_of_the_tutorials_still_to_come(bool haveEnded, MyScenesEnums scene, string expected)
    {
        using var game = GameDriver.Start(haveEnded ? Saves.AfterTutorials : Saves.Fresh);
        foreach (var name in new[] { "TutorialUI", "TutorialTips", "V2TutorialUI" })
        {
            game.App.Scenes.RegisterTemplate("Tutorial/" + name, () => new Overlay().Named(name));
        }

        game.Enter(scene);

        Assert.Equal(expected, string.Join(", ", game.All<Overlay>().Select(overlay => $"{overlay.Node.Name} {overlay.Scene}")));
    }

    /// <summary>
    /// Locks no touches and has no steps. Scene stays 0 until SetSceneType is called, so the
    /// expected numbers prove that the call was made.
    /// </summary>
    private sealed class Overlay : Component, ITutorialOverlay
    {
        public int Scene { get; private set; }

        public void SetSceneType(int scene) => Scene = scene;

        public bool IsLockTouch() => false;

        public bool IsForceLockTouch() => false;

        public void ToNextTutorial()
        {
        }
    }
}
