/*
 * Draws a track, a green bar and a knob; setting IsOn slides the knob and fades the bar through
 * Show, at once until the first update has run and animated after that.
 */
namespace Marrowleaf.Game;

/// <summary>The look of an on and off switch, whose knob slides over when its state changes.</summary>
public sealed class Switch(Skin skin) : Component
{
    /// <summary>
    /// From the centre: the 76 wide knob reaches 38 + 38 = 76 of the track's half width of 80,
    /// leaving a rim of 4.
    /// </summary>
    private const float Travel = 38;
    private const float SlideSeconds = 0.15f;

    private readonly Image lit = new(Shapes.Bar(Tone.Green));
    private readonly Image knob = new(Shapes.Button(new Tone(Color.White, Color.Hex(0xF1E9DA), Tone.Grey.Base)));
    private bool hasBeenSeen;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show(animated: hasBeenSeen);
        }
    }

    protected override void OnAttached()
    {
        Node.Sized(160, 84).Holding(new Image(Shapes.Pill, skin.Well.Darker(0.12f)).Stretched(), lit.Stretched(), knob.Sized(76));
        Node.HitSize = new Vector2(200, 120);
        Show(animated: false);
    }

    protected override void OnUpdate() => hasBeenSeen = true;

    private void Show(bool animated)
    {
        var slide = new Sequence(knob)
            .Append(knob.TweenX(IsOn ? Travel : -Travel, SlideSeconds))
            .Join(lit.TweenAlpha(IsOn ? 1 : 0, SlideSeconds));
        if (!animated)
        {
            // Takes knob and bar to their end values without a visible slide.
            slide.Complete();
        }
    }
}
