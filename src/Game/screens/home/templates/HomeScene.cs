namespace Marrowleaf.Game;

/// <summary>Builds a home: the title in the sky, the tree on its hill, and the buttons on the meadow below.</summary>
/// <param name="look">The classic look or one of the themes, to match the home that is asked for.</param>
public sealed partial class HomeScene(Look look)
{
    private const float PlayY = -625;
    private const float DailyY = -815;

    /// <summary>The top corners' anchors lie inside the screen's edges, so that anchored x 0 leaves a margin.</summary>
    private const float CornerInset = 0.03f;

    private const float SideX = 91;
    private const float SideSize = 140;
    private const float SettingsSize = 112;

    /// <summary>How far beyond its place a side entry waits for the intro.</summary>
    private const float Offstage = 560;

    public INode[] BuildClassic()
    {
        var home = new Startcontrol().Named(HomeControl.ObjectName);
        var play = Kit.Button(Tone.Cyan, Kit.Label("PLAY", Tone.Cyan.Letters(84)), new Button(home.play))
            .Sized(HomeSprites.PlaySize.X, HomeSprites.PlaySize.Y);
        home.dailybtnobj = DailyButton(Startcontrol.RewardMark, out _).Hidden();

        var canvas = SceneCanvas.Create(
        [
            Kit.Background(look.Backdrop("home")),
            ClassicTrees(home),
            NightLife(),
            Logo().At(0, Theme_start.TitleY),
            Inviting(play),
            home.dailybtnobj,
            .. Entries(home, crossword: null, out _),
        ]);
        home.zhepanl = canvas.Find(Overlay.Name)!;
        return [home, canvas];
    }

    public INode[] BuildTheme()
    {
        var home = new Theme_start().Named(HomeControl.ObjectName);
        home.specialLiziPs = new Particles(Bursts.Twinkle with { Rate = 2, Area = new Vector2(820, 180) });
        home.title = AnimatedLogo.Create().Named("title").At(0, Theme_start.TitleY).Holding(home.specialLiziPs.At(0, -30)).Node;
        home.playbtn = new Button(home.play) { Face = new Image() };
        home.playbtn.Named("play").Sized(HomeSprites.PlaySize.X, HomeSprites.PlaySize.Y).With(home.playbtn.Face);
        home.crossEntryBtn = CrosswordEntry(home).Hidden();

        var canvas = SceneCanvas.Create(
        [
            Kit.Background(look.Backdrop("home")),
            Clouds(),
            ThemeTrees(home),
            Butterflies(),
            home.title,
            Inviting(home.playbtn).Scaled(0),
            LockedDailyButton(home).Scaled(0),
            .. Entries(home, home.crossEntryBtn, out var places),
            LockTip(home),
            ImitationSplash(home),
        ]);
        home.AnimBtns = places;
        Array.ForEach(places, place => place.Position += new Vector2(MathF.CopySign(Offstage, place.AnchorMin.X - 0.5f), 0));
        home.zhepanl = canvas.Find(Overlay.Name)!;
        home.loadingImg = canvas.Adopt(LoadingImage());
        if (ShareClass.TestMode)
        {
            AddTestTools(home, canvas);
        }

        return [home, canvas];
    }

    private static Node Logo() => new Image(Art.Get("logo/logo")).Named("title").Node;

    /// <summary>Puts the play button in its place, with a light that sweeps over it.</summary>
    private static Button Inviting(Button play) => play.At(0, PlayY).Holding(
        Kit.Shine(HomeSprites.PlaySize.X / 2 + 80, sweepSeconds: 1, restSeconds: 2.5f).Stretched(6, 6, 6, 20).Masking(50));

    /// <summary>A place at the screen's side; an entry that hides itself frees it for the next.</summary>
    private static Node SidePlace(Vector2 side, INode? entry) => new Node("Place")
        .Sized(SideSize)
        .At(side, side == Anchor.Left ? SideX : -SideX, 0)
        .Holding(entry?.At(Anchor.Center, 0, 0));

    /// <summary>The place of an entry that moves down when the sign-in button is no longer needed.</summary>
    private static Node AboveSignIn(INode? entry, Node signIn)
    {
        var mark = new Node("Bpos");
        var mover = new AfterFBLogBottom { Bpos = mark, fbbtn = signIn }.Holding(entry?.At(Anchor.Center, 0, 0));
        return SidePlace(Anchor.Right, mover).At(-SideX, NewCelue.single.fbactive() ? PlayY : DailyY).Holding(mark);
    }

    private static Node Rail(params Node[] places) => new SideRail(DailyY, PlayY - DailyY).Stretched().Holding(places).Node;

    private static Node Corner(INode entry, Vector2 corner, float y) =>
        entry.Node.At(corner with { X = Math.Abs(corner.X - CornerInset) }, 0, y).Pivoted(corner);

    /// <summary>The objects that hold the entries around the screen's edge, and the six places among them.</summary>
    private INode[] Entries(HomeControl home, Node? crossword, out Node[] places)
    {
        home.Taskbtn = QuestButton().Node;
        home.leafCounter = TreeWidgets.Counter(look);
        var settings = Kit.IconButton(look.Skin.Quiet, "settings", new Button(home.setbtn), SettingsSize);
        var topLeft = new Node("Corner").Sized(SettingsSize).Holding(
            settings, home.leafCounter.Docked(Anchor.Left, SettingsSize + Space.Large));
        var signIn = CloudTemplates.SignInButton().Node;
        places =
        [
            Corner(topLeft, Anchor.TopLeft, -22),
            Corner(CoinCounter.Create(look), Anchor.TopRight, -40),
            SidePlace(Anchor.Left, home.Taskbtn),
            SidePlace(Anchor.Left, crossword),
            AboveSignIn(FreeCoinTemplates.Entry(), signIn),
            SidePlace(Anchor.Right, signIn).At(-SideX, DailyY),
        ];
        return [Rail(places[2], places[3]), places[4], places[5], places[0], places[1], TestTools.OnHome()];
    }

    private Node ImitationSplash(Theme_start home)
    {
        home.FakerLogo = Logo().At(0, SplashScene.LogoY);
        home.FakerSplash = Kit.Background(look.Backdrop("home")).Node.Named("FakerSplash").Catching();
        return home.FakerSplash.Holding(home.FakerLogo);
    }

    private Node LoadingImage() => Kit.Background(look.Backdrop("home"))
        .Named("loadingImg").Catching().Hidden()
        .Holding(
            Logo().At(0, Theme_start.TitleY),
            Kit.Picture(Art.Item("sprout"), 340).At(0, -170).With(new donghua(donghua.Pulse)),
            JumpingLetters().At(0, -500))
        .Node;

    private static LoadImgAniJump JumpingLetters()
    {
        const string letters = "ABCDE";
        const float pitch = 124;

        static Node Tile(char letter, int place) => new Image(Shapes.Button(Tone.Orange))
            .Sized(108)
            .At((place - letters.Length / 2) * pitch, LoadImgAniJump.RestY)
            .Holding(new Text($"{letter}", Tone.Orange.Letters(Typography.Title)).Stretched(0, 0, 0, 10))
            .Node;

        Node[] tiles = [.. letters.Select(Tile)];
        var caption = new Text("", Tone.Green.Letters(Typography.Title)).Sized(Kit.ContentWidth, 100).At(0, -190);
        return new LoadImgAniJump(tiles, caption).Holding([.. tiles, caption]);
    }
}
