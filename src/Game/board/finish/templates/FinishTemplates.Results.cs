/*
 * Builds the earnings, the chapter bar and the buttons, and stores each piece that the
 * presentation later changes in a field of the popup it is given. Nothing is filled in here:
 * amounts are empty texts, and the pieces start at scale 0, hidden or transparent until the popup
 * brings them in. The two templates in the other half of the class call Results and Buttons, and
 * may use the popup's fields only after those calls.
 */
namespace Marrowleaf.Game;

// The lower half of the level-complete popup.
public static partial class FinishTemplates
{
    /// <summary>
    /// Heights count from the middle of the popup, negative downwards. BoxX and BoxFootY count from
    /// the chapter panel instead, which puts the foot of the box at -418 - 72 = -490 in the popup.
    /// The theme's opening gift repeats that sum, so the two move together.
    /// </summary>
    private const float EarningsY = -292;
    private const float ChapterY = -418;
    private const float ButtonsY = -576;
    private const float ChipHeight = 96;
    private const float BoxX = 316;
    private const float BoxFootY = -72;

    /// <summary>How far left of the middle the opened gift comes to stand, with its label as far to the right.</summary>
    private const float ThemeGiftShift = 130;

    private static Node Results(Look look, finishparent popup)
    {
        popup.suyeMAXText = Kit.Label("TreeFull", look.Accent with { Size = Typography.Body })
            .Sized(520, ChipHeight).Hidden().Node;
        // The full-tree text shares the row with the chips, so it has to start hidden.
        popup.GropuAdd = Kit.Row(Space.Small, LeafChip(look, popup), BonusChip(look, popup), popup.suyeMAXText);
        popup.AgainText = Kit.Label("PlayedAgain", look.Body.Wrapping.Left).Sized(530, 220).Holding(
            Kit.Picture(Art.Item("sprout"), 210).At(Anchor.Left, -124, 0));
        // This text covers the place of both the chips and the bar, midway at (-292 - 418) / 2 =
        // -355 less a small gap. It waits at alpha 0, not at scale 0 as they do.
        popup.AgainText.Node.Alpha = 0;
        return new Node("Results").Holding(
            Chapter(look, popup).At(0, ChapterY),
            popup.GropuAdd.At(0, EarningsY),
            popup.AgainText.At(120, (EarningsY + ChapterY) / 2 - Space.Tight));
    }

    private static Image LeafChip(Look look, finishparent popup)
    {
        var leaf = Kit.Picture(Art.Item("leaf"), 80).At(Anchor.Left, 54, 2);
        popup.suyenumText = ChipAmount(look);
        // An empty node exactly over the leaf picture; move both together.
        popup.suyeaddP = new Node("suyeaddP").At(Anchor.Left, 54, 2);
        // The component gets the same picture and text objects that the popup holds, so both act
        // on one chip. The first of its icons is the sprite the leaf already shows.
        return Kit.Card(look, ChipHeight, 208).Scaled(0).Holding(leaf, popup.suyenumText, popup.suyeaddP).With(
            new Theme_Finishsuyeparent
            {
                suyeicon = leaf,
                suyeicons = [leaf.Sprite, Art.Item("leaf-second")],
                suyetext = popup.suyenumText,
            });
    }

    private static Image BonusChip(Look look, finishparent popup)
    {
        popup.BonusNumtext = ChipAmount(look);
        popup.BonusaddP = Kit.Picture(Art.Item("coin"), 60).At(Anchor.Left, 104, -4).Node;
        // Unlike the leaf chip, this one is hidden as well as scaled to 0, so it has to be both
        // shown and scaled up to appear.
        return Kit.Card(look, ChipHeight, 250).Scaled(0).Hidden().Holding(
            Kit.Picture(Art.Item("bonus-jar"), 88).At(Anchor.Left, 52, 4),
            popup.BonusaddP,
            popup.BonusNumtext);
    }

    private static Text ChipAmount(Look look) =>
        new Text("", look.Accent with { Size = Typography.Heading }).Sized(100, 80).Docked(Anchor.Right, -Space.Tight, 3);

    private static Node Chapter(Look look, finishparent popup)
    {
        var tone = look.Skin.Progress;
        var bar = new ProgressBar(look, 660, 68);
        (popup.jinduBar, popup.jinduim, popup.chapterText) = (bar.Node, bar.Fill, bar.Count);
        // Two fills for the same bar: the normal one at index 0, and at index 1 a brighter one
        // whose base is the normal tone's light colour.
        popup.jinduspr = [Shapes.Bar(tone), Shapes.Bar(tone with { Light = Color.White, Base = tone.Light })];

        // Dividing by the scale that is applied next makes the box appear 160 wide, the side of
        // the closed box in the first gift frame. A scale of 0.5, for example, would give a size
        // of 320. The coin node's offset is in these unscaled units too, and shows as 40.
        const float boxSide = GiftFrames.StartSide / finishparent.BoxScale;
        var box = new Image(Art.Item("gift")).Named("box").Sized(boxSide).Scaled(finishparent.BoxScale).Pivoted(Anchor.Bottom);
        return popup.chapterPanl = new Node("chapterPanl").Scaled(0).Holding(
            bar.At(-56, -Space.Tight),
            box.At(BoxX, BoxFootY).Holding(new Node("coin").At(0, boxSide / 4)));
    }

    private static Node GiftLabel(Look look, float size) => Kit.Coins(new Text("", look.Accent with { Size = size })).Hidden();

    private static Node Buttons(Look look, finishparent popup)
    {
        var tone = look.Skin.Video;
        popup.LevelcoinNum = new Text("", tone.Letters(Typography.Heading));
        var coins = Kit.Coins(popup.LevelcoinNum);
        var gift = Kit.Row(Space.Tight, Kit.Picture(Art.Item("gift"), 84), new Text("×2", popup.LevelcoinNum.Style).AsInline());
        // Takes whatever Kit.Coins puts first in its row, so this depends on the order of children
        // there.
        popup.Levelcoin = coins.Children[0];
        popup.LevelVideoBtn = VideoButton(tone, coins, popup.WatchLevelVideo);
        popup.VedioBtn = VideoButton(tone, gift, popup.watchDoubleBonusVideo);

        Text Label(string key) => new(Strings.Get(key), look.Skin.Primary.Letters(Typography.Heading + 6));
        // Only the lone button's label is kept in nextT. The other groups get labels of their own,
        // since a node can hang under only one parent, and a change to nextT doesn't reach them.
        popup.nextT = Label("Next");
        popup.nextbtn = ButtonGroup(NextButton(look, popup, popup.nextT, Kit.WideButtonWidth));
        popup.nextbtnAndLevelRewardbtn = ButtonGroup(popup.LevelVideoBtn, NextButton(look, popup, Label("Next")));
        popup.nextbtnAndRewardbtn = ButtonGroup(popup.VedioBtn, NextButton(look, popup, Label("Chapter")));
        // The three groups get no positions of their own and so share one spot, each hidden and at
        // scale 0.
        return new Node("Buttons").At(0, ButtonsY).Holding(
            popup.nextbtn, popup.nextbtnAndLevelRewardbtn, popup.nextbtnAndRewardbtn);
    }

    private static Node ButtonGroup(params INode[] buttons) => Kit.Row(Space.Small, buttons).Scaled(0).Hidden();

    private static Button NextButton(Look look, finishparent popup, Text label, float width = 420)
    {
        var tone = look.Skin.Primary;
        // The label may take the width less 140, which leaves room for the 56 wide glyph, the gap
        // and the margins: 280 on a button of 420.
        var face = Kit.Row(Space.Tight, label.AsInline(width - 140), Kit.Picture(Kit.GlyphSprite("play", tone), 56));
        return Kit.Button(tone, face, new Button(popup.next)).Sized(width, Kit.ButtonHeight);
    }

    private static Button VideoButton(Tone tone, INode prize, Action handler) =>
        Kit.Button(tone, prize, new Button(handler), "video").Sized(350, Kit.ButtonHeight).Scaled(finishparent.VideoButtonScale);
}
