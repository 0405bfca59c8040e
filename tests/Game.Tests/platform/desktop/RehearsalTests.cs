using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

public sealed class RehearsalTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_garden_pages_are_rehearsed_as_far_as_the_players_own_save_opens_them(bool isLate)
    {
        var target = new MemorySaveTarget();
        var store = new KeyValueStore(target);
        if (isLate)
        {
            Saves.LateGame.WriteTo(store, DateTimeOffset.Now);
            store.Flush();
        }

        var pressed = Rehearsal.RehearsePlayScenes(target.Load());
        Assert.True(isLate ? pressed == Rehearsal.GardenWalk.Length : pressed < Rehearsal.GardenWalk.Length, $"{pressed} pressed");
    }
}
