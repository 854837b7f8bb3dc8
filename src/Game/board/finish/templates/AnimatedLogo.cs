using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The theme home's logo, which wobbles and glints now and then.</summary>
public static class AnimatedLogo
{
    public const string ListName = "logoAnim";

    /// <summary>How flat the logo is in each frame, as a share of its height. It only shrinks, so nothing is cut off.</summary>
    private static readonly float[] Squash = [0, 0.04f, 0.08f, 0.1f, 0.08f, 0.04f, 0, 0.02f, 0.04f, 0.04f, 0.02f, 0, 0];

    private static Sprite Logo => Art.Get("logo/logo");

    /// <summary>The logo at its natural size.</summary>
    public static Image Create()
    {
        var reach = new Vector2(Logo.Size.X * 0.42f, 0);
        var glint = Kit.Picture(Art.Effect("sparkle"), 130, Color.White.WithAlpha(0))
            .With(new donghua(donghua.Spin) { zerotype = 4 });
        var shine = new saoguang
        {
            guan = glint,
            Startposition = -reach,
            endposition = reach,
            finishtime = 1.6f,
            delay = 2,
            Alpha = true,
        };
        shine.Named("saoguang").Hidden().Holding(glint);
        return new Image(Logo).Named("logo").Holding(shine).With(new Theme_logoAnim { saoguang = shine.Node });
    }

    [SpriteList(ListName)]
    public static IEnumerable<Sprite> Frames() => Squash.Select(Frame);

    private static Sprite Frame(float squash)
    {
        var name = $"logo-squashed:{squash}";
        return squash == 0 ? Logo : Art.Once(name, () => Sprite.Drawn(name, Logo.Size, (canvas, size) =>
            Logo.Paint(canvas, new SKRect(0, size.Y * squash, size.X, size.Y))));
    }
}
