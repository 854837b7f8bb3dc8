/*
 * Assembles the level-complete popup for the classic and the theme looks, and the notice that all
 * levels are solved. Each template creates its popup component first, then passes it to shared
 * builders that make the nodes and fill the popup's fields as they go. Order therefore matters
 * twice: fields that a builder reads must be set before it runs, and the order within Holding
 * decides what is drawn over what. The theme's extra lights and particles are optional to the
 * shared builders, which is how one Glade serves both looks.
 */
namespace Marrowleaf.Game;

/// <summary>
/// The level-complete popup. From the top: the title ribbon, a window on the tree, the level's earnings, the chapter's bar
/// with its gift, and the buttons. What pops in during the presentation starts at scale 0.
/// </summary>
public static partial class FinishTemplates
{
    private const float TitleY = 612;
    private const float GladeY = 146;

    /// <summary>The foot of the trunk, from the middle of the window.</summary>
    private const float FootY = -262;

    private const float TreeHeight = 660;
    /// <summary>
    /// Counts from the foot of the trunk, not from the window: 270 - 262 puts the crown's lights 8
    /// above the window's middle.
    /// </summary>
    private const float CrownY = 270;

    [Template(finishparent.Name, Variant.Classic)]
    public static INode Classic(Look look)
    {
        var popup = new finishpanl { giftSpr = Art.Item("gift-open") };
        popup.Holding(
            FinishEffects.TurningRays(660, Tone.Cyan.Light).At(0, TitleY),
            Paper(look),
            Glade(look, popup, behindTree: Kit.Glow(640, Tone.Cyan.Light.WithAlpha(0.55f))),
            Results(look, popup),
            Buttons(look, popup),
            Title(look, popup));
        // Has to follow the Holding call above, because Results creates chapterPanl there. The box
        // reaches from -72 up to 88 in the panel, so a label at 100 sits at its upper edge.
        popup.chapterPanl.Holding(GiftLabel(look, Typography.Body).Named("coin").At(BoxX, 100));
        return popup;
    }

    [Template(finishparent.Name, Variant.Theme)]
    public static INode Theme(Look look)
    {
        // Glade reads several of these fields, so they are set before it is called. The stamp has
        // no picture yet; Pagefinish picks it by language. The gift starts on frame 0, whose
        // closed box has the size of the box beside the bar and also stands on its lower edge.
        var popup = new theme_finishpanl
        {
            zhuan = FinishEffects.TurningRays(680, Color.Hex(0xFFFBD0)),
            zhang = new Image().Sized(FinishSprites.StampSize.X, FinishSprites.StampSize.Y).Rotated(10).Hidden(),
            shudi = Kit.Glow(780, Tone.Gold.Light.WithAlpha(0)),
            shuguang = Kit.Glow(620, Color.White.WithAlpha(0)),
            successlizi = FinishEffects.RisingLights(),
            successlizi1 = FinishEffects.WhirlingLeaves(),
            FinishPs = FinishEffects.Confetti(),
            DownFinishPs = FinishEffects.Motes(),
            heziAnim = new Image(GiftFrames.Frame(0)).With(new Theme_heziAnim()).Pivoted(Anchor.Bottom).Hidden().Node,
            Newcoin = GiftLabel(look, Typography.Title),
        };
        // Set outside the initializer because the button's handler is a method of the popup
        // itself.
        popup.LevelDictionaryButton = DictionaryButton(look, popup);
        // The Gift node stands 130 left of the middle, and the animated box adds those 130 back:
        // -130 + 316 + 130 = 316. It thus starts exactly over the bar's box, while the label lands
        // a little over 130 to the right.
        return popup.Holding(
            Paper(look),
            Glade(look, popup, behindTree: popup.zhuan),
            popup.zhang.At(-226, 400),
            Results(look, popup),
            new Node("Gift").At(-ThemeGiftShift, ChapterY + BoxFootY).Holding(
                popup.heziAnim.At(BoxX + ThemeGiftShift, 0),
                popup.Newcoin.At(2 * ThemeGiftShift + Space.Small, 80)),
            popup.DownFinishPs.At(0, -640),
            Buttons(look, popup),
            popup.FinishPs.At(0, TitleY),
            Title(look, popup),
            popup.LevelDictionaryButton);
    }

    [Template(finishtishi.Name)]
    public static INode AllLevelsSolved(Look look)
    {
        var popup = new finishtishi();
        // Confetti is built hidden and plays when shown, so it is shown here at once; the notice
        // has no presentation that would do it later.
        return Kit.Dialog(look, popup, "AllLevelsTitle",
            new Node("Prize").Sized(340).Holding(
                FinishEffects.TurningRays(480, Tone.Gold.Base),
                Kit.Picture(Art.Item("trophy"), 300),
                FinishEffects.Confetti().Shown()),
            Kit.Paragraph(look, "AllLevelsText"),
            Kit.Button(look, "OK", popup.back).Wide());
    }

    /// <summary>
    /// The sheet's top edge lies at -40 + 1304 / 2 = 612, which is TitleY, so the ribbon is centred
    /// on it. Change the height or the offset and the title has to follow.
    /// </summary>
    private static Image Paper(Look look) => new Image(Shapes.Panel(look.Skin)).Sized(Kit.DialogWidth, 1304).At(0, -40);

    private static Image Title(Look look, finishparent popup)
    {
        // Two ribbons to choose from; neither is put on here, and the title's picture is left
        // empty too.
        popup.titlebjSpr = [Shapes.Ribbon(look.IsClassic ? Tone.Sky : Tone.Red), Shapes.Ribbon(Tone.Violet)];
        popup.title = new Image().Sized(FinishSprites.TitleSize.X, FinishSprites.TitleSize.Y).At(0, 18);
        // The title hangs under the ribbon, so scaling the ribbon up from 0 brings the words with
        // it.
        popup.titlebj = new Image().Sized(930, 196).At(0, TitleY).Scaled(0).Holding(popup.title);
        return popup.titlebj;
    }

    private static Image Glade(Look look, finishparent popup, INode behindTree)
    {
        popup.Treeimage = TreeWidgets.Tree(TreeHeight);
        popup.tongguanlizi = FinishEffects.Twinkles();
        // The node stands at the foot of the trunk, so the tree grows upwards from there and its
        // lights scale with it. Classic sets none of the optional lights, so null entries reach
        // Holding. The rising lights get no crown offset and start at the roots.
        var tree = new Node("Tree").At(0, FootY).Scaled(0).Holding(
            behindTree.At(0, CrownY),
            popup.shudi?.At(0, CrownY),
            popup.Treeimage,
            popup.shuguang?.At(0, CrownY),
            popup.tongguanlizi.At(0, CrownY),
            popup.successlizi,
            popup.successlizi1?.At(0, CrownY));
        // The stage bar and the counter hang on the window, not on the tree, so they keep their
        // size while it grows.
        return new Image(Art.Get(look.IsClassic ? "finish/glade-classic" : "finish/glade-theme")).At(0, GladeY).Holding(
            tree,
            TreeWidgets.StageBar(look).Docked(Anchor.Bottom, 0, Space.Small),
            TreeWidgets.FlightCounter(look).Docked(Anchor.TopRight, -Space.Medium, -Space.Medium));
    }

    /// <summary>Pivoted so that, at the place the popup gives it, it covers the board's pause button.</summary>
    private static Node DictionaryButton(Look look, finishparent popup) => new Button(popup.ShowFinishDictinaryList)
        .Sized(140)
        .With(new Image(Shapes.Button(new Tone(Color.White, look.Skin.PaperBottom, look.Skin.Frame.Base))))
        .Holding(Kit.Picture(Art.Item("book"), 100).At(0, 6))
        .At(Anchor.TopLeft, 0, 0)
        .Pivoted(new Vector2(0.3f, 0.67f))
        .Hidden().Node;
}
