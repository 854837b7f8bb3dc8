/*
 * Builds the parts of a board for a given look and wires their nodes to the components that drive
 * them. Key, Cell, Strip and Line choose between classic and theme variants, mostly through the
 * private methods further down. Children are held back to front, so the order of Holding and Adopt
 * calls decides what covers what. Strip tiles, sparkles and fixed line segments are handed over as
 * functions, so that their owner can make more of them while the board runs.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The keys, cells, strip and swipe line of each look.</summary>
public static class BoardPieces
{
    private const float ClassicKeyHit = 160;
    private const float StripTileSide = 106;
    private const float RestingTileScale = 0.92f;
    private const float LineThickness = 20;

    private static readonly TextStyle ClassicLetters = new TextStyle(112, Color.White)
    {
        ShadowColor = Look.All[0].OutlineColor.WithAlpha(0.45f),
        ShadowDrop = 4,
    }.Heavy;

    /// <summary>
    /// Beads 20 long start every 35, leaving gaps of 15. Tiles laid end to end keep that rhythm
    /// across their joints only if Xline.TileLength is a multiple of 35.
    /// </summary>
    private static readonly Sprite Beads = Sprite.Drawn("beads", new Vector2(Xline.TileLength, LineThickness), (canvas, size) =>
    {
        for (var x = 0f; x < size.X; x += 35)
        {
            Shapes.Fill(canvas, SKRect.Create(x, size.Y / 2 - 4, 20, 8), 4, Color.White);
        }
    });

    public static KeyParent Key(Look look)
    {
        var count = new Text("", Tone.Red.Letters(Typography.Caption + 2));
        var badge = new Image(Shapes.Bar(Tone.Red)).Sized(62).At(Anchor.TopRight, -26, -24).Scaled(0).Holding(count.Stretched(4));
        var face = new Image(look.Picture(look.IsClassic ? "key" : "tile")).Stretched();
        var glow = new Image(look.IsClassic ? look.Picture("key-glow") : Art.Effect("glow"))
            .Stretched(look.IsClassic ? -38 : -70);
        // The key must hold its glow, face and badge before the behaviour is built, because
        // ThemeKey adds its own parts relative to the face's place among them.
        var key = new Node("key").Sized(KeyParent.Side).Catching(HitShape.Ellipse).Holding(glow.Hidden(), face, badge);
        KeyParent behaviour = look.IsClassic ? ClassicKey(look, key, face, badge) : ThemeKey(look, key, face);
        (behaviour.NumInGameT, behaviour.yinimage) = (count, glow);
        return key.Attach(behaviour);
    }

    public static ValueParent Cell(Look look)
    {
        // The star, its glow and the sparkles are sized as shares of this side, so they keep their
        // proportions in either kind of cell: at 100 the glow is 115 and the star 62.
        var designSide = look.IsClassic ? 100 : KeyParent.Side;
        ValueParent cell = look.IsClassic ? ClassicCell(look) : ThemeCell(look);
        cell.xingying = Kit.Glow(designSide * 1.15f);
        cell.xingpanl = new Node("xingpanl").Hidden().Holding(cell.xingying, Kit.Picture(Art.Item("star"), designSide * 0.62f));
        cell.liziobj = new Particles(Bursts.Sparkles with
        {
            Burst = 6,
            Size = (designSide * 0.22f, designSide * 0.42f),
            Speed = (designSide * 1.2f, designSide * 2.4f),
        });
        cell.kuang = new Image(Shapes.Border(22, 7), Tone.Gold.Base).Named("kuang").Hidden();
        _ = look.IsClassic ? cell.kuang.Sized(Valuebtn.FrameSide) : cell.kuang.Stretched();
        // A theme cell already holds its socket here, so the value, star, frame and sparkles all
        // land in front of it. The empty value is set last, once these parts are in place.
        cell.Named("cell").At(Anchor.TopLeft, 0, 0).Catching().Holding(cell.imgTrans, cell.xingpanl, cell.kuang, cell.liziobj);
        cell.setValue("", ValueParent.Empty);
        return cell;
    }

    public static xsTextP Strip(Look look)
    {
        var bar = new Image(look.Picture("bar")).Named("bar").Hidden();
        var letters = ClassicLetters with { Size = 68 };
        xsTextP strip = look.Number switch
        {
            0 => new xsText { text = bar.Node.Adopt(new Text("", letters)) },
            Look.Bakery => new xtCook(),
            Look.Seashore => new xtTheme4(),
            _ => new xtthems(100, new Vector2(56, 136)),
        };
        // The strip's own code shows, shakes and hides this node, so the bar starts hidden until a
        // word is spelled. Ewposition is not filled here and has to be set before a bonus word
        // flies.
        strip.rect = bar.Node;
        strip.xingspr = Art.Effect("sparkle");
        strip.xingpfab = () => new Image().Sized(110);
        // A classic tile must be a text node, since xsText fetches the Text from it to write the
        // letter. Theme tiles are pictures, and only the xtCook strip puts a biscuit letter inside
        // them.
        strip.tileTemplate = () => look.IsClassic
            ? new Text("", letters).Node
            : new Image().Sized(StripTileSide).Holding(strip is xtCook ? Biscuits.Letter(StripTileSide) : null).Node;
        return strip.Holding(bar);
    }

    /// <summary>The swipe line, to go behind the keys, and what of it goes in front of them.</summary>
    public static (INode Behind, INode? InFront) Line(Look look)
    {
        if (look.IsClassic)
        {
            return (StraightLine(look), null);
        }

        // The curve belongs behind the keys and its particles in front, so the particles get a
        // root of their own outside the curve.
        var trail = new Node("Particle");
        var curve = new GUIBezierPath { iskeyxian = true, ParticleRoot = trail };
        DressLine(curve, look);
        return (curve, new Node("trail").Holding(trail));
    }

    /// <summary>Gives a theme board's swipe line the styles of a look.</summary>
    public static void DressLine(GUIBezierPath curve, Look look)
    {
        // The styles are gathered into an array first, so each one is made once and both lists
        // draw on the same objects. Entry i of ParticleList and entry i of Mats therefore belong
        // together.
        LineStyle[] styles = [.. Enumerable.Range(0, LineStyle.Count).Select(index => LineStyle.Of(index, look))];
        curve.ParticleList = [.. styles.Select(style => style.Trail)];
        curve.Mats = [.. styles.Select(style => style.Strokes)];
    }

    /// <summary>The texture that drifts along the classic line's live segment.</summary>
    public static Node[] BeadTiles() => [.. Enumerable.Range(0, 4).Select(_ => new Image(Beads).Docked(Anchor.Left).Node)];

    /// <summary>The look of the classic line's live segment, as long as its parent.</summary>
    public static Image LiveBeam(Look look, Node[] tiles) =>
        Beam(look.LineColor.WithAlpha(0.55f), LineThickness).Masking().Holding(tiles);

    /// <summary>The look of one of its fixed segments, back to front.</summary>
    public static INode[] FixedBeams(Look look, out Image glow)
    {
        // The glow starts fully clear and is handed out so that its owner can light it. The halo
        // around it multiplies its alpha by 0.4, so even a fully lit glow stays faint. From back
        // to front the beams are 48, 20 and 8 thick.
        glow = Beam(look.LineColor.WithAlpha(0), 2.4f * LineThickness);
        var halo = new Node { Alpha = 0.4f }.Stretched().Holding(glow);
        return [halo, Beam(look.LineColor, LineThickness), Beam(Color.White, LineThickness * 0.4f)];
    }

    private static keyBtn ClassicKey(Look look, Node key, Image face, Image badge)
    {
        // The touch area is set apart from the key's drawn size, so changing one leaves the other
        // alone.
        key.HitSize = new Vector2(ClassicKeyHit);
        return new keyBtn
        {
            sp = [look.Picture("key"), look.Picture("key-selected")],
            buysp = [Shapes.Bar(Tone.Red), Shapes.Bar(Tone.Orange)],
            keyimage = face,
            buyim = badge,
            text = face.Node.Adopt(new Text("", ClassicLetters)),
        };
    }

    private static Kthemes ThemeKey(Look look, Node key, Image face)
    {
        var behaviour = look.Number == Look.Bakery
            ? new Kthemes_3 { keyText = face.Node.Adopt(Biscuits.Letter(KeyParent.Side)) }
            : new Kthemes();
        var sparkles = Bursts.Sparkles with { Speed = (260, 520), StaysBehind = true };
        var puffs = sparkles with
        {
            Sprite = Art.Effect("puff"),
            Burst = 5,
            Size = (70, 110),
            Colors = [Color.White.WithAlpha(0.8f)],
        };
        behaviour.btn = face;
        var halo = look.Own(look => Silhouette(look.Picture("tile")));
        behaviour.halo = key.Adopt(new Image(halo, Tone.Orange.Light).Stretched(-10).Hidden());
        // Adopted last, the halo would cover the face. Taking the face's index, 1 after the glow
        // at 0, moves it between the two. The particles adopted next stay in front.
        behaviour.halo.Node.SiblingIndex = face.Node.SiblingIndex;
        behaviour.lizi = [key.Adopt(new Particles(puffs)), key.Adopt(new Particles(sparkles))];
        return behaviour;
    }

    /// <summary>
    /// SrcIn keeps the picture's alpha and turns its colours white, so the image that shows it can
    /// tint the shape freely. The suffix keeps the cache key apart from the picture's own name.
    /// </summary>
    private static Sprite Silhouette(Sprite sprite) => Art.Once(sprite.Name + ":silhouette", () =>
        Sprite.Drawn(sprite.Name, sprite.Size, (canvas, size) =>
        {
            sprite.Paint(canvas, SKRect.Create(size.X, size.Y));
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }));

    private static Valuebtn ClassicCell(Look look)
    {
        var cell = new Valuebtn
        {
            sp = [look.Picture("cell"), look.Picture("cell-solved")],
            im = new Image().Stretched(-4).Scaled(RestingTileScale),
            text = new Text("", ClassicLetters with { ShadowDrop = 2 }),
        };
        // The text sits inside the picture, so it moves and scales with imgTrans.
        cell.imgTrans = cell.im.Holding(cell.text).Node;
        return cell;
    }

    private static Vthemes ThemeCell(Look look)
    {
        var cell = look.Number is Look.Bakery or Look.Seashore
            ? new Vthemes_3
            {
                grooveBg = [Look.All[Look.Bakery].Picture("cell"), Look.All[Look.Seashore].Picture("cell")],
                keyText = Biscuits.Letter(KeyParent.Side),
            }
            : new Vthemes();

        // The bakery's pictures leave a wide margin, so they reach beyond the cell.
        var overhang = new Vector2(look.Number == Look.Bakery ? 0.1f : 0);
        // Anchors of -0.1 and 1.1 make the bakery's pictures 1.2 times the cell, 120 for a side of
        // 100; with no overhang they match the cell.
        cell.socket = new Image(look.Picture("cell")).Anchored(-overhang, Vector2.One + overhang).Sized(0);
        cell.valueim = new Image().Anchored(-overhang, Vector2.One + overhang).Scaled(RestingTileScale).Holding(cell.keyText);
        cell.imgTrans = cell.valueim.Node;
        // The socket is held by the cell and not by imgTrans, so it stays put when the value
        // picture in front of it is scaled or moved.
        return cell.Holding(cell.socket);
    }

    private static lines StraightLine(Look look)
    {
        // The same nodes go to Xline, which gets them as rtran, and into the masked beam that
        // shows them, so both must receive this one array.
        var tiles = BeadTiles();
        var marker = Kit.Glow(120, look.LineColor).Hidden();
        var live = new Xline { rtran = tiles, cancao = marker.Node }.Pivoted(Anchor.Left).Hidden().Holding(LiveBeam(look, tiles));
        return new lines { xline = live, sline = FixedSegment }.Holding(live, marker);

        // Each call makes a new segment with its own beams and glow, so one segment can light up
        // without the others.
        sline FixedSegment()
        {
            var beams = FixedBeams(look, out var glow);
            return new sline { yin = glow }.Pivoted(Anchor.Left).Holding(beams);
        }
    }

    /// <summary>
    /// The width comes from the anchors alone, so a beam follows its parent's length and only the
    /// thickness is fixed here.
    /// </summary>
    private static Image Beam(Color color, float thickness) =>
        new Image(Shapes.Pill, color).Anchored(Anchor.Left, Anchor.Right).Sized(0, thickness);
}
