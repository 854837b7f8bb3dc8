namespace Marrowleaf.Game;

/// <summary>The leaf tree and what goes with it, for the home screens and the level-complete popup.</summary>
public static class TreeWidgets
{
    /// <summary>The template of the glow over a tree that has just become full.</summary>
    public const string FullTreeGlowName = "Finishsumax";

    private const float FlyingLeafSide = 84;

    /// <summary>Nearly white, so that the bar can tint its fill.</summary>
    private static readonly Tone Pale = new(Color.White, Color.Hex(0xD2D2D2), Color.Hex(0x969696));

    private static readonly Vector2 NewLeafPosition = new(30, 160);
    private static readonly Color Blossom = Color.Hex(0xFF8FC2);
    private static readonly Color Shade = Color.Hex(0x0B2A22, 0.78f);

    /// <summary>A picture for a stage's sprite. Its pivot is the foot of the trunk.</summary>
    public static Image Tree(float height, Sprite? sprite = null) => new Image(sprite)
        .Named("shu")
        .Sized(height * TreeArt.Width / TreeArt.Height, height)
        .Pivoted(new Vector2(TreeArt.Foot.X / TreeArt.Width, 1 - TreeArt.Foot.Y / TreeArt.Height));

    /// <summary>The lights that come and go over a full-grown tree. Make it a child of that <see cref="Tree"/>.</summary>
    public static maxsudongh FullGlow()
    {
        Image[] layers = [.. Enumerable.Range(0, 3).Select(k => new Image(Art.Get($"tree/glow-{k}")) { Alpha = 0 }.Stretched())];
        return new maxsudongh(layers).Named("sumax").Stretched().Holding(layers);
    }

    [Template(FullTreeGlowName, Variant.Plain)]
    public static INode FinishGlow()
    {
        var glow = FullGlow();
        glow.isFinishTree = true;
        return glow;
    }

    /// <summary>A plate with the leaf total, the twin of the coin counter's.</summary>
    public static suye Counter(Look look) => Counter(look, new suye());

    /// <summary>The counter to which leaves fly.</summary>
    public static suyeM FlightCounter(Look look)
    {
        var counter = Counter(look, new suyeM { yeArc = FlyingLeaf });
        counter.yeimage = counter.suyeicon!;
        return counter;
    }

    /// <summary>The bar of the tree's stage. Bind <see cref="jindu.jindubtn"/> to the tree to show it on a tap.</summary>
    public static jindu StageBar(Look look, float width = 460)
    {
        const float countWidth = 156;
        var fill = new Image(Shapes.Bar(Pale), Blossom);
        var count = new Text("", new TextStyle(Typography.Caption, Color.White).Heavy);
        return new jindu { sujdimg = fill, sujdText = count }
            .Named("jindu")
            .Sized(width, 60)
            .With(new Image(Shapes.Pill, look.IsClassic ? look.Skin.Well.WithAlpha(Shade.A) : Shade))
            .Holding(
                new Image(Shapes.Pill, Color.White.WithAlpha(0.2f)).Stretched(14, 14, countWidth, 14).Holding(fill.Stretched()),
                count.Named("Text").Sized(countWidth - Space.Medium, 52).Docked(Anchor.Right, -Space.Small));
    }

    [Template(newTree.Name)]
    public static INode NewTree(Look look)
    {
        var popup = new newTree { yeziPs = new Particles(Bursts.Sparkles with { Burst = 18 }) };
        var newLeaf = Art.Item("leaf-second");
        var plate = Plate(look, out var oldLeaf, out var total);
        total.Value = suye.getTreeNum().ToString();
        popup.targetPos = oldLeaf.Node;
        popup.shuyePanel = plate.At(-230, 210).Holding(popup.yeziPs.At(Anchor.Left, oldLeaf.Node.Position.X, 0)).Hidden().Node;
        popup.yezi = Kit.Picture(newLeaf, 110).Hidden().Node.Attach(new ArcMove { NotDestroy = true });
        popup.collectBtn = Kit.Button(look, "Collect", popup.Collect).Wide();

        var scene = new Node("Scene").Sized(Kit.ContentWidth, 480).Holding(
            Kit.Rays(520, Blossom),
            Tree(400, suye.GetFirstMaxTreeSprite()).At(-190, -200),
            Tree(540, TreeSprites.Stage(suye.SecondTreeStage)).At(200, -200),
            Kit.Picture(newLeaf, 130).At(NewLeafPosition).With(new donghua(donghua.Pulse)).Holding(
                new Particles(Bursts.Twinkle) { PlaysWhenShown = true }),
            popup.shuyePanel,
            popup.yezi.At(NewLeafPosition));
        return popup.Holding(
            Kit.Dialog(look, new Node("Dialog"), "NewTreeTitle", close: popup.back,
                scene,
                Kit.Paragraph(look, "NewTreeText"),
                popup.collectBtn));
    }

    private static T Counter<T>(Look look, T counter) where T : suye
    {
        var plate = Plate(look, out var leaf, out var total);
        (counter.suyeicon, counter.suyenum) = (leaf, total);
        return plate.Node.Attach(counter);
    }

    private static Image Plate(Look look, out Image leaf, out Text total)
    {
        var plate = Kit.CoinPlate(look, out leaf, out total).Named("suye");
        leaf.Sprite = Art.Item("leaf");
        return plate;
    }

    private static ArcMove FlyingLeaf() => Kit.Picture(Art.Item("leaf"), FlyingLeafSide).Node
        .Attach(new ArcMove { isSu = true, spe = [Art.Item("leaf"), Art.Item("leaf-second")] });
}
