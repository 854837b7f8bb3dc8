/*
 * Pins down the order in which the engine calls a component's hooks and when destroying, hiding
 * and loading take effect. Probes write each hook to Events as name.hook, and On lets a test act
 * from inside one, which is where the order matters most. Run advances the stage, so whatever
 * shows up only after it was put off to a frame. TakeEvents returns what was logged since the last
 * look and empties the log.
 */
using Marrowleaf.Engine;

namespace Marrowleaf.Tests;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void Hooks_wait_for_the_stage_and_start_waits_for_the_creator()
    {
        var quitter = NewProbe("quitter");
        // Switching itself off during creation must keep the probe from being enabled, started or
        // updated.
        quitter.On["created"] = () => quitter.Enabled = false;
        var template = NewProbe("parent").Holding(NewProbe("child"), NewProbe("hidden").Hidden(), quitter);
        Assert.Empty(Events);

        Root.Adopt(template);
        // A parent gets both hooks before its child gets any, and the hidden probe gets none, not
        // even created.
        Assert.Equal("parent.created parent.enabled child.created child.enabled quitter.created", TakeEvents());

        Run(3 * FrameSeconds);
        Assert.Equal("parent.started child.started", TakeEvents());
        Assert.Equal((3, 0), (template.Updates, quitter.Updates));
    }

    [Fact]
    public void A_popup_destroyed_by_hiding_its_overlay_stays_dead_when_the_overlay_shows_again()
    {
        var (first, second) = (NewProbe("first"), NewProbe("second"));
        var overlay = Root.Adopt(new Node().Holding(first, second));
        first.On["disabled"] = () =>
        {
            first.Node.Destroy();
            // Shows the overlay again while it is still being hidden, before the second probe has
            // had its turn.
            overlay.Active = true;
        };
        second.On["disabled"] = second.Node.Destroy;
        Run();
        Events.Clear();

        overlay.Active = false;
        // A destroyed component counts as dead at once, although its destroyed hook and its
        // removal come later.
        Assert.Null(first.IfAlive());
        Run();

        Assert.Equal("first.disabled second.disabled first.destroyed second.destroyed", TakeEvents());
        Assert.Empty(overlay.Children);
    }

    [Fact]
    public void A_child_moved_out_of_a_destroyed_object_survives_in_its_place_on_screen()
    {
        var (lifted, left) = (NewProbe("lifted").At(10, 20).Sized(50), NewProbe("left"));
        var guide = Root.Adopt(new Node().At(100, 0).Scaled(2).Rotated(90).Holding(lifted, left));
        var home = Root.Adopt(new Node().Docked(Anchor.TopLeft).Sized(300));
        var before = lifted.Node.WorldBounds;

        // Destruction takes hold only later in the frame, which leaves time to move a child out.
        guide.Destroy();
        lifted.Node.SetParent(home);
        Run();

        Assert.True(lifted.IsRunning);
        Assert.True(left.IsDestroyed);
        // The old parent was moved, doubled in scale and turned by 90 degrees, so the child needs
        // a new local placement to keep its bounds in the world.
        Assert.True(Vector2.Distance(before.Min, lifted.Node.WorldBounds.Min) < 0.01f);
        Assert.True(Vector2.Distance(before.Size, lifted.Node.WorldBounds.Size) < 0.01f);
    }

    [Fact]
    public void Hiding_a_parent_stops_routines_for_good_but_only_destroying_stops_delayed_calls()
    {
        var probe = NewProbe("probe");
        var parent = Root.Adopt(new Node().Holding(probe));
        Run();
        Events.Clear();

        probe.StartRoutine(Steps());
        probe.Every(0.5f, firstAfter: 0.2f, () => Events.Add("call"));
        // A routine runs up to its first wait as soon as it is started, before any frame.
        Assert.Equal("first", TakeEvents());
        Run(0.1f);
        Assert.Equal("second", TakeEvents());

        parent.Active = false;
        Run(0.2f);
        parent.Active = true;
        Run(0.5f);
        parent.Destroy();
        Run(2);
        // The calls fall due 0.2 and 0.7 seconds after the start: the first while the parent is
        // hidden, at 0.1 to 0.3, the second after it shows again. The routine is unwound at the
        // hiding, so “third” never comes, and destroying the parent stops the calls.
        Assert.Equal("probe.disabled unwound call probe.enabled call probe.disabled probe.destroyed", TakeEvents());

        IEnumerator<Wait> Steps()
        {
            try
            {
                Events.Add("first");
                yield return Wait.Seconds(0.1f);
                Events.Add("second");
                yield return Wait.Seconds(0.1f);
                Events.Add("third");
            }
            finally
            {
                Events.Add("unwound");
            }
        }
    }

    [Fact]
    public void A_scene_load_waits_for_the_frame_to_end_spares_the_persistent_and_ends_held_loads()
    {
        var keeper = NewProbe("keeper");
        // Persisting from its own created hook takes the keeper out of the scene that brought it.
        keeper.On["created"] = keeper.Node.Persist;
        Stage.Scenes.Register("one", () => [keeper, NewProbe("one")]);
        Stage.Scenes.Register("two", () => [NewProbe("two")]);
        Stage.Scenes.Load("one");
        Run();
        var held = Stage.Scenes.Hold("one");
        Events.Clear();

        Stage.Scenes.Load("two");
        Assert.Empty(Events);
        Run();
        // Loading “two” has ended the held load, so activating it now must change nothing.
        held.Activate();
        Run();

        Assert.Equal("one.disabled one.destroyed two.created two.enabled two.started", TakeEvents());
        Assert.Equal(["two", "keeper"], Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var (faulty, next) = (Root.Adopt(NewProbe("faulty")), Root.Adopt(NewProbe("next")));
        faulty.On["update"] = () => throw new InvalidOperationException();
        faulty.After(0, () => throw new InvalidOperationException());
        faulty.TweenScale(2, 0).OnComplete(() => throw new InvalidOperationException());

        Run();

        // The update, the delayed call and the tween's end each throw once in the same frame, and
        // the next probe still gets its update.
        Assert.Equal((3, 1), (Exceptions.Count, next.Updates));
        Exceptions.Clear();
    }
}
