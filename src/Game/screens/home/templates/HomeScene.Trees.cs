/*
 * Builds the sideways strip with one page for each tree, in a classic and a theme version. Both
 * versions make their trees with Tree, store the parts on the home for its later refreshes, wrap
 * them in pages and hand these to Strip. Strip adds the page turner and its arrows and sets
 * home.TTSRM, so anything that uses the turner must come after it. The classic home has one stage
 * bar for both trees, while each theme tree has a sign with its own leaf bar.
 */
namespace Marrowleaf.Game;

// The strip of the two trees. A page's origin is the foot of its tree, so that the intro grows it out of the hill.
public sealed partial class HomeScene
{
    private const float FootY = -320;
    private const float TreeHeight = 880;

    /// <summary>From a tree's foot to the middle of its sign or bar.</summary>
    private const float SignY = -100;

    private const float StripTop = 580;
    private const float StripBottom = -510;

    private static readonly ParticleStyle TreeSparkles =
        Bursts.Twinkle with { Rate = 5, Area = new Vector2(520, 460), Gravity = -30 };

    /// <summary>
    /// Page 0 lies at the content's origin and page 1 one PageWidth to the right, so the index must
    /// match the tree's place in the strip.
    /// </summary>
    private static Node Page(int index, params INode[] parts) =>
        new Node($"Page{index}").At(index * Theme_TreesScrollRectManager.PageWidth, 0).Holding(parts);

    /// <summary>A tree that breathes, with its sparkles and the lights that it gets when it is full.</summary>
    private static Node Tree(out Image picture, out Node fullGlow, out Particles sparkles, out Node sparklesHolder)
    {
        // More than decoration: Theme_start reads this node's Active to choose between the leaf
        // count and the text for a full tree.
        fullGlow = TreeWidgets.FullGlow().Hidden().Node;
        picture = TreeWidgets.Tree(TreeHeight).Holding(fullGlow);
        sparkles = new Particles(TreeSparkles);
        sparklesHolder = new Node("lizi").At(0, 300).Holding(sparkles);
        // Only the picture, with the glow inside it, breathes; the sparkles stay outside so that
        // they are not scaled along.
        return new Node("Tree").Holding(new donghua(donghua.Breathe).Holding(picture), sparklesHolder);
    }

    /// <summary>A tree's own picture, dark and laid flat on the grass in front of it.</summary>
    private static Image Shadow()
    {
        var shadow = TreeWidgets.Tree(TreeHeight).Named("suying");
        shadow.Color = Color.Black.WithAlpha(0.2f);
        // The negative y scale turns the tree over, so that the shadow falls downward from the
        // foot, 880 × 0.2 = 176 units long.
        shadow.Node.Scale = new Vector2(0.9f, -0.2f);
        return shadow;
    }

    /// <summary>
    /// The area rises 760 units from the foot, which leaves the top 120 of the tree's 880 without a
    /// tap. Renaming jindubtn also changes the string passed here, for both homes.
    /// </summary>
    private static Button TreeTap(Action handler) =>
        new Button(handler, nameof(jindu.jindubtn)) { SinksWhenPressed = false }.Sized(620, 760).Pivoted(Anchor.Bottom);

    /// <summary>All that a tap does to a theme tree, whose sign shows its leaves all the time.</summary>
    private static Action Bounce(Image tree) => () => donghua.BounceOnce(tree);

    private Node ClassicTrees(Startcontrol home)
    {
        var bar = TreeWidgets.StageBar(look).At(0, SignY);
        var first = Tree(out var su, out var full, out var sparkles, out var lizi);
        var second = Tree(out var newsu, out var newFull, out var newSparkles, out var newlizi);
        (home.su, home.suMax, home.lizi, home.suying) = (su, full, lizi, Shadow());
        (home.newsu, home.newsuMax, home.newlizi, home.newsuying) = (newsu, newFull, newlizi, Shadow());
        // The classic home is given only the holders, not the particles, so these must start on
        // their own. The theme home keeps the particles and plays them itself.
        sparkles.PlaysWhenShown = newSparkles.PlaysWhenShown = true;

        home.susScrollRect = Strip(home, [first, second],
            Page(0, home.suying, first, TreeTap(bar.jindubtn)),
            Page(1, home.newsuying, second, TreeTap(bar.jindubtn)));
        (bar.su, bar.newsu, bar.susRect) = (su, newsu, home.susRect);
        // The bar hangs outside the pages, so it stays in place while the trees slide past: its y
        // is -320 - 100 = -420.
        home.TTSRM.shuiwen = new Node("shuiwen").At(0, FootY).Holding(bar);
        return new Node("Trees").Stretched().Holding(home.susScrollRect, home.TTSRM.shuiwen);
    }

    private Node ThemeTrees(Theme_start home)
    {
        var first = Tree(out var su, out var full, out var sparkles, out var lizi);
        var second = Tree(out var newsu, out var newFull, out var newSparkles, out var newlizi);
        (home.su, home.sumax, home.lizi, home.liziPs) = (su, full, lizi, sparkles);
        (home.newsu, home.newsumax, home.newlizi, home.newliziPs) = (newsu, newFull, newlizi, newSparkles);
        (home.treeimg, home.leafBar) = Sign("leaf", Tone.Green);
        (home.newtreeimg, home.newLeafBar) = Sign("leaf-second", Tone.Red);

        home.tree = Page(0, first, home.treeimg, TreeTap(Bounce(su))).Scaled(0);
        // Hidden until the home finds that the second tree is reached. If that happens after the
        // intro, RefreshStrip must set the scale to 1 itself, or the page would stay at 0.
        home.newTreePanel = Page(1, second, home.newtreeimg, TreeTap(Bounce(newsu))).Scaled(0).Hidden();
        home.TreesScrollRect = Strip(home, [first, second], home.tree, home.newTreePanel);
        return home.TreesScrollRect.Node;
    }

    private (Image Sign, ProgressBar Bar) Sign(string leaf, Tone tone)
    {
        var bar = new ProgressBar(look, 330, 52, tone).At(20, -8);
        var sign = new Image(Art.Get("home/sign")).Named("treeimg").At(0, SignY - 10);
        // The leaf comes after the bar so that it covers the bar's left end.
        return (sign.Holding(bar, Kit.Picture(Art.Item(leaf), 80).At(-158, -4)), bar);
    }

    private SidewaysScroll Strip(HomeControl home, Node[] trees, params Node[] pages)
    {
        const float middle = (StripTop + StripBottom) / 2;
        // The strip's middle is (580 - 510) / 2 = 35, so the content sits at -320 - 35 = -355 to
        // bring the trees' feet back to FootY.
        var content = new Node("Content").At(0, FootY - middle).Holding(pages);
        // The turner and the scroll both start disabled, so a lone first tree cannot be swiped
        // away; RefreshStrip enables the turner once the second tree is there.
        var turner = home.TTSRM = new Theme_TreesScrollRectManager { rect = content, Trees = trees, Enabled = false };
        // Mind the names: leftA stands at the right edge and turns one page forward, RightA at the
        // left edge and turns one back.
        turner.leftA = Arrow("next", Button.For(turner.Buttonadd, 1)).At(Anchor.Right, -70, -200);
        turner.RightA = Arrow("back", Button.For(turner.Buttonadd, -1)).At(Anchor.Left, 70, -200);
        // Width 0 between the left and right anchors means the full width of the parent. The
        // arrows belong to the strip and not to its content, so they do not slide with the pages.
        return new SidewaysScroll(content, turner.Width) { Enabled = false }
            .Named("Strip")
            .Anchored(Anchor.Left, Anchor.Right)
            .Sized(0, StripTop - StripBottom)
            .At(0, middle)
            .With(turner)
            .Holding(turner.leftA, turner.RightA);
    }

    private Node Arrow(string icon, Button button) => Kit.IconButton(look.Skin.Ribbon, icon, button, 104).Hidden().Node;
}
