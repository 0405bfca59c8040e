/*
 * Checks tweens, sequences, paths, animator clips, trigger zones and skeletons by stepping frames
 * and comparing positions and noted events. A plain Frames() step lasts 0.1 seconds, and the
 * expected numbers rest on that. Several tests pass one long frame instead, to show that what
 * falls inside it still happens, and in the right order.
 */
namespace Plumtail.Engine.Tests;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void A_tween_eases_out_and_goes_on_while_its_target_is_hidden()
    {
        var node = Ui.AddChild(new Node().Hidden());
        node.MoveX(100, 0.4f).Then(Note("done"));
        // Half of the 0.4 seconds has passed. A linear move would be at 50; easing out gives 1 -
        // 0.5 * 0.5 = 0.75 of the way.
        Frames(2);
        Assert.Equal(75, node.X, 0.01);
        Frames(3);
        Assert.Equal(100, node.X);
        AssertSeen("done");
    }

    [Theory]
    [InlineData("target")]
    [InlineData("name")]
    [InlineData("destroy")]
    public void A_killed_tween_stays_where_it_is_and_never_calls_back(string how)
    {
        var node = Ui.AddChild(new Node());
        node.MoveX(100, 0.4f).Eased(Ease.Linear).Called("slide").Then(Note("done"));
        // One frame is a quarter of the time, so the linear move stands at 25 when it is killed.
        // The five frames after that would have carried it past its end.
        Frames();
        Action kill = how switch { "target" => node.KillTweens, "name" => () => Tween.KillNamed("slide"), _ => node.Destroy };
        kill();
        Frames(5);
        Assert.Equal(25, node.X, 0.01);
        AssertSeen();
    }

    [Fact]
    public void A_sequence_carries_its_time_from_step_to_step_and_sees_what_its_calls_did()
    {
        var node = Ui.AddChild(new Node());
        // The first step lasts as long as its longer move, 0.15 seconds. Of the 0.4 seconds run,
        // 0.25 are left for the last move, which starts from the 50 set by the call: 50 + 0.25 *
        // 100 = 75. Dropping the time left over within a frame would give 70.
        node.Sequence()
            .Append(node.MoveX(10, 0.05f)).Join(node.MoveY(10, 0.15f))
            .Call(() => node.X = 50)
            .Append(node.MoveX(150, 1).Eased(Ease.Linear));
        Frames(4);
        Assert.Equal(75, node.X, 0.01);
        Assert.Equal(10, node.Y);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_from_end_to_end()
    {
        // The points are unevenly spaced, about 14 and 91 units apart, so equal steps per segment
        // would fail. The tolerance allows for a straight leg being shorter than the curve it
        // spans.
        var path = new TweenPath(new(0, 0), new(10, 10), new(100, 0));
        var points = Enumerable.Range(0, 21).Select(i => path.PointAt(i / 20f)).ToList();
        Assert.Equal((Vector2.Zero, new Vector2(100, 0)), (points[0], points[^1]));
        Assert.All(points.Zip(points.Skip(1), Vector2.Distance), leg => Assert.Equal(path.Length / 20, leg, 0.5));
    }

    [Fact]
    public void A_long_frame_skips_no_event_even_across_states_and_loops()
    {
        var animator = Ui.AddChild(new Animator())
            .State("open", new Clip(0.1f).Call(0.1f, Note("opened")).Call(0.02f, Note("sound")), next: "idle")
            .State("idle", new Clip(0.1f, loops: true).Call(0.05f, Note("tick")))
            .When("State", 1, "open");
        animator.SetInteger("State", 1);
        // The frame spends 0.1 seconds in "open", whose events come by time and not by the order
        // they were added, and 0.2 in "idle", which ticks at 0.05 and again one loop later.
        Frames(1, 0.3f);
        AssertSeen("sound", "opened", "tick", "tick");
    }

    [Fact]
    public void An_event_that_starts_another_state_ends_its_own_clip()
    {
        // Assigned before "open" is added, because the lambda there uses the variable.
        var animator = Ui.AddChild(new Animator()).State("close", new Clip(1));
        animator.State("open", new Clip(0.2f).Call(0.1f, () => animator.Play("close")).Call(0.2f, Note("too late"))).Play("open");
        Frames(1, 0.3f);
        Assert.Equal("close", animator.CurrentState);
        AssertSeen();
    }

    /// <summary>
    /// At 3 frames a second the whole 0.3 second move fits into one frame, so zones must be found
    /// along the way and not only where the frame ends.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    [InlineData(144)]
    public void Zones_are_met_in_order_and_before_the_mover_calls_back_at_any_frame_rate(int rate)
    {
        var ground = Ui.AddChild(new Node());
        // Listed out of order, so that the order seen can come only from the movement. Zone 300
        // stops on the body and is never left; zone 900 gets no nearer than 600.
        foreach (var x in new[] { 300, 100, 900 })
        {
            var zone = ground.AddChild(new TriggerZone().Sized(10).At(x, 0));
            zone.Entered += _ => Seen.Add($"in {x}");
            zone.Exited += _ => Seen.Add($"out {x}");
        }

        Ui.AddChild(new TriggerBody().Sized(2));
        Frames();
        ground.MoveX(-300, 0.3f).Then(Note("arrived"));
        Frames(rate, 1f / rate);
        AssertSeen("in 100", "out 100", "in 300", "arrived");
    }

    [Fact]
    public void A_skeleton_plays_its_queue_and_a_skin_outlasts_the_setup_pose()
    {
        var cat = Ui.AddChild(new Skeleton("cat", "cats/cat03").Play("happy", loop: false).Queue("idle"));
        var (slot, other) = (cat.FindSlot("tail")!, Picture.Load("cats/cat01#tail"));
        cat.Skin = new Skin("custom");
        // The skin is filled after it is put on, and the picture must still be in the slot after
        // the setup pose and both animations.
        cat.Skin.SetAttachment("tail", "tail", slot.Attachment!.CloneOnto(other));
        cat.SetSlotsToSetupPose();
        Frames(8);
        Assert.Equal("happy", cat.Animation);
        Frames(2);
        Assert.Equal("idle", cat.Animation);
        Assert.Same(other, slot.Attachment.Picture);
    }
}
