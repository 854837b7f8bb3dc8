/*
 * Builds the node trees of the wheel and slot popups and hands each popup the parts that it later
 * moves. ClassicWheel and ThemeWheel make their own popup and spin button, then pass them to
 * Wheel, which adds what both share. Slot builds its digits and cells first, because the popup and
 * the cabinet must hold the same objects. Around places the prizes, lamps and sparks on circles.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The two lucky wheels and the slot machine.</summary>
public static class WheelTemplates
{
    private const int WheelLamps = 24;
    /// <summary>
    /// Comes to 390, about the middle of the rim's plain band.
    /// </summary>
    private const float LampRadius = (WheelSprites.FaceRadius + WheelSprites.RimRadius) / 2 - 2;
    private const int SlotCoins = 5;

    [Template(LuckDay.Name, Variant.Classic)]
    public static INode ClassicWheel(Look look)
    {
        var popup = new LuckDay();
        var word = new Image().Named("spinim").Sized(WheelSprites.SpinSize.X * 0.8f, WheelSprites.SpinSize.Y * 0.8f);
        popup.spainbtn = Kit.Button(Tone.Cyan, word, new Button(popup.Spain));
        return Wheel(look, popup, halo: null);
    }

    [Template(LuckDay.Name, Variant.Theme)]
    public static INode ThemeWheel(Look look)
    {
        // The glow starts transparent and the ring hidden, because the popup's own tweens bring
        // them in. The sparks hang under the ring, so they show and vanish with it.
        var popup = new Theme_LuckDay
        {
            spinim = new Image(null, Color.White.WithAlpha(0)).Stretched(),
            quan = new Image(Shapes.Border(WheelSprites.RimRadius + 14, 16), Tone.Gold.Light)
                .Sized(2 * (WheelSprites.RimRadius + 14))
                .Hidden(),
            guangxiao = new Node("guangxiao").Holding(
                Around(6, WheelSprites.RimRadius + 6, _ => Kit.Picture(Art.Effect("sparkle"), 96))),
        };
        // Set as the button's Face too, since initim puts the lettered sprite on it through that
        // property.
        var face = new Image();
        popup.spainbtn = new Button(popup.Spain) { Face = face }.With(face).Holding(popup.spinim);
        return Wheel(look, popup, popup.quan.Holding(popup.guangxiao));
    }

    [Template(SlotDay.Name)]
    public static INode Slot(Look look)
    {
        var digitStyle = new TextStyle(190, Tone.Red.Light)
        {
            BottomColor = Tone.Red.Base,
            OutlineColor = Tone.Red.Dark,
            OutlineWidth = 6,
        };
        // The array fixes the six texts, so that the popup writes to the very ones that the cells
        // show. The first three are in view and the others wait above.
        Text[] digits = [.. Enumerable.Range(0, 2 * SlotDay.Reels).Select(_ => new Text("0", digitStyle.Heavy))];
        var popup = new SlotDay { text = digits, btn = [.. digits.Select(ReelCell)] };
        popup.spinbtn = Kit.Button(look, "Spin", popup.spin).Wide();
        // The five coins stand at -260 to 260 in steps of 130. They start at Ground, the height to
        // which each hop returns.
        var coins = Enumerable.Range(0, SlotCoins).Select(index =>
            Kit.Picture(Art.Item("coin"), 88).At((index - SlotCoins / 2) * 130, dailyjibi.Ground).With(new dailyjibi()));
        var dialog = Kit.Dialog(look, popup, "SlotTitle", popup.guan,
            new Node("tray").Sized(Kit.ContentWidth, 190).Holding(
                new Node("coins").At(Anchor.Bottom, 0, -Space.Medium).Holding(coins)),
            Cabinet(look, popup.btn),
            popup.spinbtn);
        // The dialog makes the close button, so it is sought by the name "guan", that of the
        // handler given above. SlotDay hides it during a spin and reads its state on a back press.
        popup.guanbtn = dialog.Find(nameof(popup.guan))!;
        return dialog;
    }

    private static LuckDay Wheel(Look look, LuckDay popup, INode? halo)
    {
        popup.titleim = new Image().Sized(WheelSprites.TitleSize.X, WheelSprites.TitleSize.Y).At(0, 600);
        popup.guanbtn = Kit.CloseButton(look, popup.guanbi).At(410, 690);
        // Children of the face, so they turn with it. Both these and the painted prizes run
        // clockwise from the top at the same radius, so each index meets its own picture.
        popup.jinbis = [.. Around(LuckDay.Prizes.Count, WheelSprites.PrizeRadius, _ => new Node("jinbi"))];
        popup.wheeltran = new Image(WheelSprites.Face(look)).Holding(popup.jinbis).Node;

        // Lit and dim lamps come in runs of one sector, so each step of the ring swaps them.
        var lampsInSector = WheelLamps / LuckDay.Prizes.Count;
        // With six prizes a run is 4 lamps: 0 to 3 are lit, 4 to 7 dim. The number of runs must be
        // even, or two alike would meet at the top.
        popup.deng = new Node("deng").Holding(Around(WheelLamps, LampRadius, index => Lamp(index / lampsInSector % 2 == 0)));
        // The order is from back to front. The pointer and lamps are held by the popup and not by
        // the face, so the face turns beneath them.
        return popup.Holding(
            halo,
            new Image(WheelSprites.Rim(look)),
            popup.wheeltran,
            popup.deng,
            new Image(Shapes.Button(Tone.Gold)).Sized(140).Holding(Kit.Picture(Art.Item("star"), 96).At(0, 6)),
            new Image(Art.Item("wheel-pointer")).At(0, WheelSprites.RimRadius - 6),
            popup.titleim,
            popup.spainbtn.Sized(WheelSprites.SpinSize.X, WheelSprites.SpinSize.Y).At(0, -560),
            popup.guanbtn);
    }

    /// <summary>Objects evenly on a circle, clockwise from its top.</summary>
    private static IEnumerable<T> Around<T>(int count, float radius, Func<int, T> make) where T : INode =>
        Enumerable.Range(0, count).Select(index =>
        {
            // Sine gives x and cosine y, which grows upwards, so index 0 is at the top. Of six at
            // radius 178, index 1 lands near (154, 89).
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
            return make(index).At(radius * sin, radius * cos);
        });

    private static Image Lamp(bool lit) =>
        new Image(Shapes.Pill, lit ? Color.White : Tone.Orange.Base).Sized(24).Holding(lit ? Kit.Glow(70) : null);

    /// <summary>
    /// Cells 0 to 2 are in view, and 3 to 5 wait one cell higher in the same columns: index 4
    /// stands at (0, 240). SlotDay pairs cell i with i + Reels, so this order must stay.
    /// </summary>
    private static Node ReelCell(Text digit, int index) => new Node("cell")
        .Sized(SlotDay.CellSide)
        .At(SlotDay.ReelX(index % SlotDay.Reels), index < SlotDay.Reels ? 0 : SlotDay.CellSide)
        .Holding(digit);

    /// <summary>The machine's front: three drums behind a window, between two rows of lamps.</summary>
    private static Node Cabinet(Look look, Node[] cells)
    {
        const int lampsInRow = 9;
        var tone = look.IsClassic ? Tone.Violet : Tone.Red;
        // Each row runs from -328 to 328 and, having an odd count, is lit at both ends.
        var lamps = from y in (float[])[156, -148]
                    from index in Enumerable.Range(0, lampsInRow)
                    select Lamp(index % 2 == 0).At((index - lampsInRow / 2) * 82, y);
        var drums = Enumerable.Range(0, SlotDay.Reels)
            .Select(reel => new Image(Drum).Sized(SlotDay.CellSide - 10, SlotDay.CellSide).At(SlotDay.ReelX(reel), 0));
        // The mask is one cell high, from -120 to 120, so a waiting cell, which begins at 120,
        // stays unseen until it rolls in.
        var window = new Node("window").Sized(SlotDay.Reels * SlotDay.CellSide, SlotDay.CellSide).Masking();
        return new Image(Shapes.Card(tone.Base, tone.Dark)).Sized(Kit.ContentWidth + 8, 376).Node
            .Holding(lamps)
            .Holding(new Image(Shapes.Card(tone.Dark, Tone.Gold.Base)).Sized(744, 270).Holding(
                window.At(0, 3).Holding(drums).Holding(cells)));
    }

    private static Sprite Drum => Art.Once("slot-drum", () => Sprite.Stretchable("slot-drum", new(SlotDay.CellSide), PaintDrum));

    private static void PaintDrum(SKCanvas canvas, Vector2 size)
    {
        using var brush = new ArtBrush(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        var shade = Tone.Grey.Base;
        // The run of whites keeps the middle flat, and the shade at both ends makes the drum look
        // round.
        paint.Shader = brush.Gradient(default, new(0, size.Y), shade, Color.White, Color.White, Color.White, shade);
        canvas.DrawRoundRect(SKRect.Create(size.X, size.Y), 20, 20, paint);
    }
}
