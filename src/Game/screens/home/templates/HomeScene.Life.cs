/*
 * Builds the scenery that moves by itself: clouds and butterflies for the theme home, stars and
 * fireflies for the classic one. Clouds and butterflies are placed with At, and a Wanderer then
 * swings them about that spot on each update.
 */
namespace Marrowleaf.Game;

// What keeps the meadow moving: clouds and butterflies by day, fireflies and stars by night.
public sealed partial class HomeScene
{
    private static readonly ParticleStyle Fireflies = new(Art.Effect("glow"))
    {
        Burst = 8,
        Rate = 3,
        Life = (3, 6),
        Size = (30, 56),
        Speed = (15, 50),
        Spin = (0, 0),
        Area = new Vector2(1000, 640),
        EndScale = 0.7f,
        Colors = [Color.Hex(0xF4FF9A), Color.Hex(0xC8FF8A)],
    };

    /// <summary>
    /// What is not named here comes from Bursts.Twinkle, so a change there reaches the stars too.
    /// </summary>
    private static readonly ParticleStyle Stars = Bursts.Twinkle with
    {
        Rate = 3,
        Life = (1.2f, 2.2f),
        Speed = (0, 0),
        Spin = (0, 0),
        Area = new Vector2(1000, 760),
        Colors = [Color.White, Tone.Cyan.Light],
    };

    private static Node Clouds() => new Node("Clouds").Holding(
        Cloud(width: 260, reach: 150, seconds: 70).At(-210, 400),
        Cloud(width: 180, reach: -120, seconds: 55).At(270, 250));

    /// <summary>
    /// With 13 s across and 4.7 s up and down, the first butterfly's path repeats only after 611 s,
    /// which is 47 swings across.
    /// </summary>
    private static Node Butterflies() => new Node("Butterflies").Holding(
        Butterfly("butterfly", 76, new Wanderer(new(230, 70), new(13, 4.7f)) { Lean = 28 }, beat: 0.16f).At(-150, -70),
        Butterfly("butterfly-blue", 60, new Wanderer(new(150, 90), new(9, 6.1f)) { Lean = 24 }, beat: 0.13f).At(250, -190));

    private static Node NightLife() => new Node("NightLife").Holding(
        new Particles(Stars) { PlaysWhenShown = true }.At(0, 540),
        new Particles(Fireflies) { PlaysWhenShown = true }.At(0, -300));

    /// <summary>
    /// Wanderer divides by both periods, so y needs one too although its reach is 0; a zero period
    /// would turn the position into NaN.
    /// </summary>
    private static Image Cloud(float width, float reach, float seconds) =>
        Kit.Picture(Art.Get("home/cloud"), width).With(new Wanderer(new(reach, 0), new(seconds)));

    /// <summary>
    /// The flight moves and tilts the outer node, while the beat squeezes only the picture inside
    /// it.
    /// </summary>
    private static Node Butterfly(string picture, float side, Wanderer flight, float beat) =>
        flight.Node.Holding(Kit.Picture(Art.Get("home/" + picture), side).With(new Wingbeat(beat)));
}
