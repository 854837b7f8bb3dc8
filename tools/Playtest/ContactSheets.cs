/*
 * Renders the game's art into PNG files in one folder. Write loads the letter sprites, then builds
 * a tree of nodes for each sheet and hands it to Save, which draws and encodes it. A look's sheet
 * has its board pieces on the left and its widgets on the right, while trees and creatures are
 * laid out by Grid. The buttons are only there to be seen, so they share the empty handler
 * Nothing.
 */
using SkiaSharp;

namespace Marrowleaf.Playtest;

/// <summary>
/// Pictures of the art side by side, for whoever changes it: one for each look, one of the trees, one of the creatures.
/// </summary>
public static class ContactSheets
{
    private static readonly string[] Letters = ["A", "Ö", "Ł", "Ж", "こ", "Key_th60", "Key_th70"];

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        // Comes before the looks are drawn, because Pieces fetches the tiles for Letters from
        // MySprite.ScenSpritedir.
        Array.ForEach(["key", "key_jp", "key_th"], MySprite.initKeySpritesFromAssetBundle);
        foreach (var look in Look.All)
        {
            Save(OfLook(look), Path.Combine(folder, $"look-{look.Number}.png"));
        }

        // Stages count from 1, so this yields 1 to LastStage. The query is lazy and runs when the
        // argument for Grid is built.
        var trees = Enumerable.Range(1, TreeArt.LastStage).Select(stage =>
            Sprite.Drawn("tree", new Vector2(TreeArt.Width, TreeArt.Height), (canvas, _) => TreeArt.Draw(canvas, stage)));
        Save(Grid([.. trees], columns: 8, Tone.Sky.Light), Path.Combine(folder, "trees.png"));

        Save(Grid([.. Art.Under("creatures")], columns: 8, Tone.Night.Base), Path.Combine(folder, "creatures.png"));
    }

    /// <summary>
    /// Each half is 1080 wide and centred 540 from the middle, so the two fill the 2160 without a
    /// gap or an overlap.
    /// </summary>
    private static Node OfLook(Look look) => new Node().Sized(2160, 1920).Holding(
        new Image(look.Picture("background")) { Fit = ImageFit.Cover }.Sized(1080, 1920).At(-540, 0).Holding(Pieces(look)),
        new Image(look.Backdrop("list")) { Fit = ImageFit.Cover }.Sized(1080, 1920).At(540, 0).Holding(Widgets(look)));

    /// <summary>
    /// The panel shows the letter tiles above as many empty cells; seven at 130 take 910 of its
    /// 1000.
    /// </summary>
    private static Node Pieces(Look look) => Kit.Column(
        Space.Large,
        Kit.Row([.. ((string[])["pause", "shuffle", "bonus", "share"]).Select(icon => Kit.BoardButton(look, icon, Nothing))]),
        new Image(look.Picture("panel")).Sized(1000, 400).Holding(Kit.Column(
            Kit.Row(0, [.. Letters.Select(letter => Kit.Picture(look.Tile(MySprite.ScenSpritedir[letter]), 130))]),
            Kit.Row(0, [.. Letters.Select(_ => Kit.Picture(look.Picture("cell"), 130))]))),
        new Image(look.Picture("bar")).Sized(600, 130),
        new Image(look.Picture("plate")).Holding(Enumerable.Range(0, LineStyle.Count).Select(style => Line(look, style))),
        new Image(look.Picture("card")));

    private static Polyline Line(Look look, int style)
    {
        var line = new Polyline(LineStyle.Of(style, look).Strokes);
        line.SetPoints([new(-250, 0), new(0, 40), new(250, 0)]);
        // Keeps the styles 125 apart: style 0 sits at 170, 1 at 45 and 2 at -80.
        return line.At(0, 170 - 125 * style);
    }

    private static Node Widgets(Look look)
    {
        // The fill and the count are set separately and have to agree: 0.6 for 6/10.
        var bar = new ProgressBar(look, Kit.ContentWidth) { Fill = { FillAmount = 0.6f }, Count = { Value = "6/10" } };
        var on = Kit.Switch(look, Nothing);
        on.IsOn = true;
        // The out values are texts inside the finished tag and plate, so their amounts are filled
        // in afterwards.
        var (tag, plate) = (Kit.PriceTag(look, out var price), Kit.CoinPlate(look, out _, out var balance));
        (price.Value, balance.Value) = ("60", "1240");
        return Kit.Dialog(look, new Node(), "QuitTitle", Nothing,
            Kit.Paragraph(look, "QuitQuestion"),
            Kit.Row(Kit.Button(look, "Stay", Nothing), Kit.QuietButton(look, "Quit", Nothing, "home")),
            Kit.VideoButton(look, "Help", Nothing),
            Kit.Row(on, Kit.Switch(look, Nothing), Kit.IconButton(look, "settings", Nothing), Kit.Tick(),
                Kit.Badge(Kit.BadgeText("3"))),
            Kit.Row(plate, tag, Kit.Tag(Tone.Red, "Help"), Kit.Coins(new Text("240", look.Accent))),
            bar,
            Kit.Card(look, 130).Holding(Kit.Label("Loading", look.Heading), Kit.ChoiceFrame(look).Stretched(-6)),
            Kit.Well(look, 100).Holding(Kit.Label("Loading", look.Caption)),
            Kit.Bubble(look, Kit.Label("QuitQuestion", look.Body)).Holding(Kit.Hand().At(Anchor.Bottom, 220, 0).Floating()),
            Kit.TextButton(look, "Quit", Nothing));
    }

    /// <summary>
    /// Eight columns of 260 make a sheet 2080 wide. The height starts at 0 and is left to
    /// FitsContent, so it follows the number of rows.
    /// </summary>
    private static Node Grid(Sprite[] sprites, int columns, Color background) => new Image(Sprite.Solid, background)
        .Sized(columns * 260, 0)
        .With(new GridLayout(columns, new Vector2(260, 290)) { FitsContent = true })
        .Holding(sprites.Select(sprite => Kit.Picture(sprite, 0)))
        .Node;

    private static void Save(Node sheet, string path)
    {
        using var image = Renderer.Snapshot(sheet);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Nothing()
    {
    }
}
