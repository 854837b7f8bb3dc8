/*
 * Plays the letter ring through a running game: strokes go in as whole swipes or as single pointer
 * moves, and results are read back from the sounds, the drawn line, the answer cells and the save.
 * xUnit builds a new instance for each case, so no case sees another's Scenario, and Dispose
 * closes it. Each test picks the level and its word line with AtLevel and Playing before it
 * touches a key.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class SwipeTests : IDisposable
{
    private const int Level = 3;
    /// <summary>
    /// The keys come from MEAT and not from TEAMS, as the first test finds just A, E, M and T. The
    /// cells stand in the order EAT, TEA, MEAT, so a found TEA fills the middle group.
    /// </summary>
    private const string Line = "TEAMS-MEAT;TEA;EAT";

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_kind_of_word_gets_its_own_answer(int look)
    {
        game.AtLevel(Level, look).Playing(Level, Line, bonus: "MAT");
        Assert.Equal("AEMT", string.Concat(game.State.Keys.Select(key => key.Letter).Order()));

        (string Word, int Sound, int Misses)[] swipes =
        [
            ("T", Sounds.LetterKey, 0),
            ("AT", Sounds.WrongWord, 1),
            ("TME", Sounds.WrongWord, 2),
            ("TEA", Sounds.NewAnswer, 0),
            ("TEA", Sounds.AlreadyFound, 1),
            ("MAT", Sounds.NewBonusWord, 0),
            ("MAT", Sounds.AlreadyFound, 1),
        ];
        // The rows run in order on one game, since the miss count carries over: AT and TME raise
        // it to 2, TEA clears it, and repeating TEA makes it 1 again. A single letter is no
        // attempt and leaves it at 0.
        foreach (var (word, sound, misses) in swipes)
        {
            game.Swipe(word);
            // Looks at the last two sounds, so the expected one may be followed by one other.
            Assert.Contains($"Audio/effect-{sound:00}", game.Sounds[^2..]);
            Assert.Equal(misses, game.Inside(() => HintshakeP.cuowunum));
            game.Wait(1);
        }

        Assert.Equal("000 222 0000", game.Cells());
        // A found word moves to the front and leaves its slot empty; the bonus word MAT does not
        // appear here.
        Assert.Equal("TEA;000,,0000,", game.GetString("FinishWord"));
    }

    [Fact]
    public void Turning_back_drops_the_last_key_and_the_line_ends_at_the_pointer_in_the_same_frame()
    {
        game.AtLevel(Level).Playing(Level, Line).Inside(session =>
        {
            session.Hold("TEM");
            var keys = session.Keys().ToDictionary(key => key.Letter, key => new Vector2(key.X, key.Y));
            // The mean of the key positions lies inside the ring, away from the keys, so moving
            // there selects nothing.
            var center = keys.Values.Aggregate(Vector2.Add) / keys.Count;
            // From T-E-M the pointer goes back to E, which drops M, and then to A, which makes
            // TEA.
            foreach (var point in (Vector2[])[center, keys["E"], center, keys["A"], center])
            {
                session.Stage.Input.PointerMove(point.X, point.Y);
            }

            session.RunFrames();
            var line = GUIBezierPath.single!;
            var end = session.Stage.Viewport.ToSurface(line.Node.ToWorld(line.lineRenderer.Points[^1]));
            Assert.True(Vector2.Distance(center, end) < 1);
            Assert.Equal(4, line.anchorPointsList.Count);
            Assert.All(
                line.anchorPointsList[1..],
                anchor => Assert.Contains(line.lineRenderer.Points.ToArray(), point => Vector2.Distance(point, anchor) < 1));

            session.Release();
            Assert.Empty(line.lineRenderer.Points);
        });

        Assert.Equal("000 333 0000", game.Cells());
    }

    [Theory]
    [InlineData(0, "TEAMING-TEAMING;TEA")]
    [InlineData(1, "TEAMIN-TEAMIN;TEA")]
    [InlineData(3, "TEAMING-TEAMING;TEA")]
    [InlineData(4, "TEAMING-TEAMING;TEA")]
    public void A_straight_stroke_between_any_two_keys_catches_no_third(int look, string line) =>
        game.AtLevel(Level, look).Playing(Level, line).Wait(1).Inside(session =>
        {
            var keys = session.Keys();
            // Takes each ordered pair, so seven keys give 42 strokes. The move is one jump from
            // key to key; a third key caught on the way would show as an extra letter in the text.
            foreach (var (from, to) in keys.SelectMany(from => keys.Except([from]), (from, to) => (from, to)))
            {
                session.Stage.Input.PointerDown(from.X, from.Y);
                session.Stage.Input.PointerMove(to.X, to.Y);
                session.RunFrames(2);
                Assert.Equal(from.Letter + to.Letter, GameScene.single!.xText.str);
                session.Release();
            }
        });

    [Fact]
    public void A_word_swiped_while_a_wrong_one_still_shakes_is_not_lost()
    {
        game.AtLevel(Level).Playing(Level, Line).Swipe("TME").Inside(session =>
        {
            // There is no wait after TME, so this stroke begins during the shake, and the second
            // that follows lets the shake end while the keys are still held.
            session.Hold("TEA");
            session.Wait(1);
            session.Release();
        });

        Assert.Equal("000 333 0000", game.Cells());
    }

    [Fact]
    public void Keys_in_their_shuffle_take_no_swipe_and_land_on_the_ring_however_often_it_is_pressed()
    {
        // Sorted, because a shuffle may hand the same places to other letters.
        var places = game.AtLevel(Level).Playing(Level, Line).State.Keys.Select(key => (key.X, key.Y)).Order().ToArray();

        // The second tap and the swipe both fall within the first shuffle; the swipe has to be
        // ignored, and the same word works once the keys rest.
        game.Tap("shuffle").Wait(0.2).Tap("shuffle").Swipe("TEA").Wait(1);

        Assert.Equal("000 000 0000", game.Cells());
        Assert.Equal(places, game.State.Keys.Select(key => (key.X, key.Y)).Order());
        Assert.Equal("000 333 0000", game.Swipe("TEA").Cells());
    }
}
