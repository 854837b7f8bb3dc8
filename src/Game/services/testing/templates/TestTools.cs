/*
 * Assembles the strip of test tools for the board and the home. Both screens get the log, whose
 * panel also holds the console; the board adds buttons that call GameSlect. The strip holds a
 * testEvent, which builds the panel from LogPanel when it starts in test mode and then feeds it
 * new lines.
 */
namespace Marrowleaf.Game;

/// <summary>What test mode lays over the home and the board. Only developers see it, so nothing here is translated.</summary>
public static class TestTools
{
    private const float ButtonWidth = 148;
    private const float ButtonHeight = 64;
    private const float PanelWidth = 900;
    private const float LogHeight = 620;
    private const float Margin = Space.Small;

    /// <summary>The strip below the top bar.</summary>
    private const float StripY = -146;

    /// <summary>The name of the strip that holds the log and the tools.</summary>
    public const string StripName = "test";

    private static readonly TextStyle Print = new TextStyle(Typography.Small, Color.White).Left;

    /// <summary>The log with its console, and the buttons that play the board.</summary>
    public static Node OnBoard() => Strip(
        Tool("Word", GameSlect.testbtn),
        Tool("Skip", GameSlect.nextbtn),
        Tool("Bonus", GameSlect.BounsTestbtn),
        Tool("Bonus+1", GameSlect.BounsAddOneTest),
        Tool("+100", GameSlect.Jump100Btn));

    /// <summary>The log with its console.</summary>
    public static Node OnHome() => Strip();

    private static Node Strip(params Button[] tools)
    {
        // LogPanel is passed as a method, not called, so outside test mode no panel is built. The
        // testEvent node has a tool button's size, which the fold button inside it takes over.
        var row = Kit.Row(Space.Tight / 2, [new testEvent { prb = LogPanel }.Sized(ButtonWidth, ButtonHeight), .. tools]);
        return row.Named(StripName).Docked(Anchor.TopLeft, Space.Small, StripY).With(new testobj());
    }

    private static cheshiEvent LogPanel()
    {
        // The log exists before its panl because the Clear button inside that panel needs
        // log.clear; hence panl is assigned afterwards. The empty caption is filled when the log
        // starts and folds itself.
        var log = new cheshiEvent { content = new Text("", Print), zk = Caption("") };
        var lines = Kit.List(0, log.content.AsParagraph(PanelWidth - 2 * Margin)).Sized(PanelWidth, LogHeight);
        log.panl = new Image(Shapes.Rounded(Space.Small), Color.Black.WithAlpha(0.85f))
            .Sized(PanelWidth, 0)
            .Catching()
            .With(new StackLayout { Spacing = Space.Small, PaddingStart = Margin, PaddingEnd = Margin, FitsContent = true })
            .Holding(ConsoleRow(Tool("Clear", log.clear)), lines)
            .Docked(Anchor.TopLeft, 0, -ButtonHeight - Space.Tight)
            .Node;
        // The fold button sits beside panl, not within it, or folding would hide the only means to
        // unfold.
        return log.Stretched().Holding(Tool(log.zk, log.zhank), log.panl);
    }

    private static Node ConsoleRow(Button clear)
    {
        var typed = new Text("", Print).Stretched(Space.Tight);
        var hint = new Text("level / cross / money N", Print.In(Tone.Grey.Base)).Stretched(Space.Tight);
        // The field and the console are two objects: the row must carry the console as a
        // component, whose OnCreated subscribes to the field's Submitted. Submitting and the Run
        // button thus end in the same method.
        var console = new cheluetest { t = new InputField(typed, hint) };
        console.t.Sized(380, ButtonHeight).With(new Image(Shapes.Rounded(Space.Tight), Color.White.WithAlpha(0.2f)));
        return Kit.Row(Space.Tight,
            console.t.Holding(hint, typed),
            Tool("Run", console.button),
            Tool("Video", cheluetest.OnInterRewardBtnClick),
            clear).With(console);
    }

    private static Button Tool(string label, Action handler) => Tool(Caption(label), handler);

    /// <summary>
    /// Takes a ready Text so that the caller can keep it and change the label later, as the log
    /// does with zk.
    /// </summary>
    private static Button Tool(Text label, Action handler) => new Button(handler)
        .Sized(ButtonWidth, ButtonHeight)
        .With(new Image(Shapes.Bar(Tone.Violet)))
        .Holding(label.Stretched(Space.Tight / 2));

    private static Text Caption(string label) => new(label, Tone.Violet.Letters(Typography.Small));
}
