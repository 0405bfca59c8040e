using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

public sealed class RehearsalTests
{
    // A fresh save opens the cottage, but none of its places yet: the walk stops at the first of them.
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "OnBtnPosClick")]
    public void The_garden_pages_are_rehearsed_as_far_as_the_players_own_save_opens_them(bool isLate, string? firstLocked)
    {
        var target = new MemorySaveTarget();
        var store = new KeyValueStore(target);
        if (isLate)
        {
            Saves.LateGame.WriteTo(store, DateTimeOffset.Now);
            store.Flush();
        }

        var pressed = Rehearsal.RehearsePlayScenes(target.Load());
        Assert.Equal(firstLocked is null ? Rehearsal.GardenWalk.Length : Rehearsal.GardenWalk.IndexOf(firstLocked), pressed);
    }
}
