/*
 * Feeds pointer, wheel and key input into the stage's queue and checks which nodes react, from the
 * events that probes and buttons write down. Queued input takes effect in the frames that Run
 * steps through, so the assertions follow a Run. Queue positions are window pixels, while nodes
 * are placed from the centre of the canvas, hence CenterX and CenterY.
 */
using Marrowleaf.Engine;

namespace Marrowleaf.Tests;

public sealed class PointerTests : StageTest
{
    private const float CenterX = 540;
    private const float CenterY = 960;

    private InputQueue Queue => Stage.Input;

    [Fact]
    public void A_stroke_within_one_frame_enters_what_it_crosses_and_ends_outside_the_window()
    {
        // The stroke runs along the line y = 0. "near" is 120 high and sits 70 off that line, so
        // its edge stays 10 away and it must not be entered, although its x lies between b and c.
        Root.Holding(Key("a", -300, 0), Key("b", 0, 0), Key("near", 150, 70), Key("c", 300, 0));
        var poller = Root.Adopt(NewProbe("poller"));
        poller.On["update"] = () => Events.AddRange(Input.PointerWentUp ? ["released"] : []);
        Run();
        // Drops what the probes noted while they were created, enabled and started.
        Events.Clear();

        Queue.PointerDown(CenterX - 300, CenterY);
        Queue.PointerUp(5000, CenterY);
        Run();

        Assert.Equal("a.enter a.down b.enter c.enter a.up released", TakeEvents());

        Probe Key(string name, float x, float y) => NewProbe(name).At(x, y).Sized(120).Catching(HitShape.Ellipse);
    }

    [Fact]
    public void A_click_reaches_only_an_uncovered_button_in_an_interactable_group()
    {
        var button = new Button(() => Events.Add("click")).Sized(200);
        var group = Root.Adopt(new Node().Holding(button));
        var cover = Root.Adopt(new Image(Sprite.Solid, Color.Black.WithAlpha(0.0001f)).Stretched().Catching());

        // The almost invisible cover takes this click. For the next one the cover lies at the back
        // but the group is switched off, so the two obstacles are tried one at a time.
        Click();
        cover.Node.SendToBack();
        group.Interactable = false;
        Click();
        Assert.Empty(Events);

        group.Interactable = true;
        Click();
        Assert.Equal("click", TakeEvents());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows_and_comes_to_rest_inside_its_ends()
    {
        var content = new Node().Sized(400, 2000).Holding(new Button(() => Events.Add("click")).Stretched());
        var list = Root.Adopt(new ScrollView(content).Sized(400, 600));

        Queue.PointerDown(CenterX, CenterY);
        for (var step = 1; step <= 5; step++)
        {
            Queue.PointerMove(CenterX, CenterY - 30 * step);
            Run();
        }

        Queue.PointerUp(CenterX, CenterY - 150);
        Run(3);
        // The pointer moved only 150, so an offset of 300 or more shows that the list ran on after
        // the release.
        Assert.InRange(list.Offset, 300, list.MaxOffset);

        Queue.Wheel(50);
        Run(2);
        Assert.Equal(0, list.Offset);

        // This is 400 below the centre, outside the list's half height of 300 but still over its
        // 2000 high content.
        Click(y: CenterY + 400);
        Assert.Empty(Events);
    }

    [Fact]
    public void An_input_field_takes_text_only_with_the_focus_and_within_its_length()
    {
        Game.Fonts.Register();
        var label = new Text("", new TextStyle(40, Color.White));
        var field = Root.Adopt(new InputField(label) { MaxLength = 5 }.Sized(400, 100).Holding(label.Stretched()));

        Queue.Type("lost");
        Click();
        Queue.Type("AB\nCD😀 and more");
        Queue.KeyDown(Key.Backspace);
        Run();

        // Before Backspace the value was ABCD: the line break left no trace, and neither the
        // emoji, two UTF-16 units where one was left, nor the text after it got in.
        Assert.Equal("ABC", field.Value);
    }

    [Fact]
    public void A_press_beside_the_canvas_of_a_wide_window_reaches_nothing_even_when_dragged_onto_the_game()
    {
        Stage.Resize(1920, 1080);
        Root.Adopt(new Image(Sprite.Solid).Stretched().With(new Button(() => Events.Add("click"))));
        Root.Adopt(NewProbe("key").Sized(120).Catching());
        var poller = Root.Adopt(NewProbe("poller"));
        poller.On["update"] = () => Events.AddRange(Input.PointerWentDown || Input.PointerWentUp ? ["polled"] : []);
        var (bar, middle) = (new Vector2(100, 540), Stage.Viewport.Pixels.Center);
        Run();
        Events.Clear();

        Queue.PointerDown(bar.X, bar.Y);
        Queue.PointerMove(middle.X, middle.Y);
        Queue.PointerUp(middle.X, middle.Y);
        Run();
        // Only hovered over, as by a mouse whose button is up.
        Assert.Equal("key.enter", TakeEvents());

        Queue.PointerDown(middle.X, middle.Y);
        Queue.PointerUp(bar.X, bar.Y);
        Run();
        // One update adds "polled" at most once, so twice means that press and release were
        // handled in separate frames.
        Assert.Equal("key.down polled key.up polled", TakeEvents());
    }

    private void Click(float y = CenterY)
    {
        Queue.PointerDown(CenterX, y);
        Queue.PointerUp(CenterX, y);
        Run();
    }
}
