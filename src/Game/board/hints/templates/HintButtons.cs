using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The buttons of the cell hint and the letter hint, and what all hint buttons share.</summary>
public static class HintButtons
{
    /// <summary>The name of the price tag on those two buttons.</summary>
    public const string PriceName = "Text";

    /// <summary>The name of a locked button's cover.</summary>
    public const string CoverName = "zheim";

    /// <summary>The height of a price tag, from its button's centre.</summary>
    public const float PriceY = -72;

    /// <summary>A board button shows its side below, so its face is this far above its centre.</summary>
    private const float FaceRise = 6;

    /// <summary>A cover that darkens a board button.</summary>
    public static Sprite Shade => Art.Once("button-shade", () => Silhouette("button-shade", padlock: false));

    /// <summary>A cover that locks a board button.</summary>
    public static Sprite Padlock => Art.Once("button-padlock", () => Silhouette("button-padlock", padlock: true));

    /// <summary>The "lamp" or the "lamp-glow" of a look. Only the spring pond has ones of its own.</summary>
    public static Sprite Lamp(Look look, string picture) =>
        Look.All[look.Number == Look.Spring ? Look.Spring : Look.Amber].Picture(picture);

    public static Button CellHint(Look look, out Text price)
    {
        var tag = Kit.PriceTag(look, out price).Named(PriceName).At(0, PriceY);
        if (look.IsClassic)
        {
            var halo = new Image(Art.Effect("ring"), Color.White.WithAlpha(0)).Sized(168).At(0, 3);
            return Kit.BoardButton(look, "hint", GameSlect.hintbtn)
                .With(new hintBtnshake { yim = halo, hinttext = price })
                .Holding(halo, tag);
        }

        var nudge = new theme_hintshake
        {
            yim = new Image(Lamp(look, "lamp-glow"), Color.White.WithAlpha(theme_hintshake.RestingGlow)).Sized(180).At(0, 14),
            deng = new Image(Lamp(look, "lamp")).Sized(90).At(0, FaceRise + 2),
            VipHint = Kit.Picture(Art.Effect("sparkle"), 46).At(46, 48).Hidden(),
            hinttext = price,
        };
        return Kit.BoardButton(look, null, GameSlect.hintbtn).With(nudge).Holding(nudge.yim, nudge.deng, nudge.VipHint, tag);
    }

    /// <summary>The level's letter with a wand. It is hidden until a level offers the hint.</summary>
    public static Button LetterHint(Look look, out Text letter, out Text price)
    {
        letter = new Text("", new TextStyle(76, look.IconColor).Heavy).Named("Letter").At(0, FaceRise + 2);
        var wand = new Image(Shapes.Bar(Tone.Violet)).Sized(58).At(44, 50).Holding(Kit.Picture(Art.Icon("letter-hint"), 38));
        var cover = new Image(Padlock).Named(CoverName).Hidden();
        var tag = Kit.PriceTag(look, out price).Named(PriceName).At(0, PriceY);

        // After the guide the tag says "free", which is a long word in some languages.
        price.Style = price.Style with { ShrinksTo = 0.4f };
        return Kit.BoardButton(look, null, mulhintbtn).Hidden().Holding(letter, cover, wand, tag);
    }

    /// <summary>A key for choosing the letter hint's letter. It is hidden until it is given one.</summary>
    public static mulhkey LetterChoice(Look look)
    {
        var side = look.IsClassic ? mulhkey.ClassicFrameSide : Lettering.LetterSide;
        var key = new mulhkey { kuang = Kit.ChoiceFrame(look).Sized(side).Hidden(), v = new Text("", look.OnScene(side * 0.6f)) };
        return key.Sized(side).Hidden().With(new Image(look.Picture("tile")), new Button(key.btn)).Holding(key.v, key.kuang);
    }

    private static void mulhintbtn() => Mulhint.single?.mulhintbtn();

    private static Sprite Silhouette(string name, bool padlock)
    {
        var button = Look.All[Look.Amber].Picture("button");
        return Sprite.Drawn(name, button.Size, (canvas, size) =>
        {
            button.PaintTinted(canvas, SKRect.Create(size.X, size.Y), Color.Black.WithAlpha(padlock ? 0.45f : 1));
            if (padlock)
            {
                var middle = SKRect.Create(size.X * 0.2f, size.Y * 0.2f - FaceRise, size.X * 0.6f, size.Y * 0.6f);
                Art.Item("lock").Paint(canvas, middle);
            }
        });
    }
}
