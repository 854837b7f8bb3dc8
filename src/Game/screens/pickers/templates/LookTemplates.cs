/*
 * Builds the dialog for choosing a look, with a preview card for each one. Both templates end in
 * the private Picker, where inPlace decides which of the popup's methods the confirm button calls.
 * A card is an image that the popup fills with a vignette from CardPictures when it starts, and on
 * it lies a ChangeItem that gets its row of keys, ring and line in Card. Vignette and nodes are
 * placed in separate methods, so their coordinates have to agree.
 */
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The picker of looks and its preview cards.</summary>
public static class LookTemplates
{
    private const float CardHeight = 240;
    private const float ListHeight = 1180;
    private const float RingSide = 250;

    private static readonly Vector2 CardSize = new(PickerPieces.RowWidth, CardHeight);
    /// <summary>
    /// The bar and the row of keys share this place, which keeps the keys on the bar.
    /// </summary>
    private static readonly Vector2 RowPlace = new(-128, -38);
    private static readonly Vector2 RingPlace = new(250, 2);

    private static readonly Sprite Sparkles = Sprite.Drawn("card-trail", new Vector2(180, 130), (canvas, _) =>
    {
        (float X, float Y, float Side)[] stars = [(118, 6, 44), (146, 48, 26), (92, 0, 20), (132, 96, 20)];
        foreach (var (x, y, side) in stars)
        {
            Art.Effect("sparkle").Paint(canvas, SKRect.Create(x, y, side, side));
        }
    });

    [Template(ThemesQiehuan.Name)]
    public static INode Picker(Look look) => Picker(look, inPlace: false);

    /// <summary>Over a pond board, the confirm dresses the board in the other pond where it stands.</summary>
    [Template(ThemesQiehuan.NewerName)]
    public static INode BetweenPonds(Look look) => Picker(look, inPlace: Theme_change.single is not null);

    /// <summary>
    /// inPlace is settled once, while the dialog is built: Theme_guan can dress the open board
    /// anew, whereas DoneTheme_guan reloads it for any changed look.
    /// </summary>
    private static Node Picker(Look look, bool inPlace)
    {
        var popup = new ThemesQiehuan { zhti = [.. Look.All.Select(_ => new Image().Sized(PickerPieces.RowWidth, CardHeight))] };
        // A look's number picks its image, so the numbers have to match the positions in Look.All;
        // the popup's OnStarted fills the images by position too. Each card is built in the look
        // it shows, not in the dialog's.
        INode[] cards = [.. Look.All.Select(shown => Card(shown, popup.zhti[shown.Number]))];
        PickerPieces.AddTick(look, popup, Anchor.TopLeft, 52, -50);
        var confirm = Kit.Button(look, "PickerDone", inPlace ? popup.Theme_guan : popup.DoneTheme_guan).Wide();
        var list = PickerPieces.CardList(look, popup, cards, ThemesQiehuan.CardStep, ListHeight);
        // The dialog's close button is found below under the name of the method passed here, so
        // the two must stay the same.
        var dialog = Kit.Dialog(look, popup, "MenuLooks", popup.guanDirectly, list, confirm);

        // Each confirm turns off the button that it names while the new scene loads.
        var close = dialog.Find(nameof(popup.guanDirectly))!.Get<Button>()!;
        (popup.closeBtn, popup.doneBtn) = inPlace ? (confirm, close) : (close, confirm);
        return dialog;
    }

    /// <summary>Each look's vignette with its name, after an empty place for the tick.</summary>
    [LanguageSprites]
    public static IEnumerable<Sprite> CardPictures(int language) => Look.All.Select(look =>
        Sprite.Drawn(ThemesQiehuan.PictureName(look.Number, language), CardSize, (canvas, size) =>
        {
            var box = SKRect.Create(size.X, size.Y);
            look.Picture("card").Paint(canvas, box);
            Shapes.Fill(canvas, box, Shapes.CardRadius, look.OutlineColor.WithAlpha(0.3f), look.OutlineColor.WithAlpha(0.08f));

            // The socket's centre is (22 + 30, 20 + 30) = (52, 50), which is where AddTick puts
            // the tick, at 52, -50 from the top left, since nodes count y upwards. Move both
            // together.
            var socket = SKRect.Create(22, 20, 60, 60);
            Shapes.Fill(canvas, socket, socket.Width, look.OutlineColor.WithAlpha(0.6f));
            Shapes.Border(socket.Width / 2, 5).Paint(canvas, socket);
            var name = Strings.Get($"LookName{look.Number}");
            TextBlock.Paint(canvas, name, look.OnScene(Typography.Body).Left, new SKRect(102, 14, 496, 84));
        }));

    private static ChangeItem Card(Look look, Image picture)
    {
        // A ChangeItem1 needs the glow and the bar as nodes of its own, so they are adopted here,
        // the glow first so that it lies behind the bar.
        ChangeItem card = look.Number switch
        {
            Look.Bakery => new ChangeItem3(),
            ShareClass.ClassicTheme or Look.Seashore => new ChangeItem4(),
            _ => new ChangeItem1
            {
                Start = picture.Node.Adopt(new Image(Art.Effect("glow"), look.OutlineColor.WithAlpha(0.5f))).At(RowPlace).Node,
                Groove = picture.Node.Adopt(new Image(look.Picture("bar"))).At(RowPlace).Node,
            },
        };
        // The other kinds hold no reference to a bar, so theirs is a plain picture. Adding it to a
        // ChangeItem1 as well would show two.
        if (card is not ChangeItem1)
        {
            picture.Holding(new Image(look.Picture("bar")).Sized(456, 128).At(RowPlace));
        }

        card.Theme = look.Number;
        card.KeyPanelL = new Node("row").At(RowPlace);
        card.KeyPanelR = new Node("ring").At(RingPlace);
        card.KeyPrefab = () => PickerPieces.Key(look);
        card.GroovePrefab = () => Groove(look);
        card.Trail = new Image(Sparkles).Node;
        card.Line = new Image().Sized(RingSide).At(RingPlace);
        // The range starts at -1, so the line for a number of letters stands at that number plus
        // one: three letters are at index 4. Entries below FewestLetters are null and only keep
        // the positions right.
        card.Lines = [.. Enumerable.Range(-1, ChangeItem.MostLetters + 2).Select(letters => RingLine(look, letters))];
        var plate = new Image(look.Picture("plate")).Sized(CardHeight - 4).At(RingPlace.X, 0);
        // Later nodes are drawn over earlier ones, so the ring's line covers its keys and the
        // plate stays beneath both.
        picture.With(card).Holding(plate, card.KeyPanelR, card.Line, card.KeyPanelL, card.Trail);
        return card;
    }

    private static ChangeItemGrooveCtrl1 Groove(Look look)
    {
        var image = new Image(look.Picture("cell"));
        // The hollow cell comes from the bakery look whichever look the card shows.
        var hollow = Look.All[Look.Bakery].Picture("cell");
        return new ChangeItemGrooveCtrl1 { GrooveImg = image, Groove3 = hollow }.With(image);
    }

    /// <summary>The line lies above the keys, so it only bridges the gaps between them and leaves their letters clear.</summary>
    private static Sprite? RingLine(Look look, int letters)
    {
        var name = $"card-line:{look.Number}:{letters}";
        return letters < ChangeItem.FewestLetters ? null : Art.Once(name, () => Sprite.Drawn(name, new Vector2(RingSide), Paint));

        void Paint(SKCanvas canvas, Vector2 size)
        {
            using var bridges = new SKPathBuilder();
            // Each key is joined to the one before it, so four letters give three bridges and the
            // last key is not joined to the first.
            for (var key = 1; key < letters; key++)
            {
                var (from, to) = (Place(key - 1), Place(key));
                // Both ends are pulled in by 0.42 of a key's side: with keys of 100, a bridge
                // starts and stops 42 from their centres.
                var clearance = Vector2.Normalize(to - from) * ChangeItem.RingKeySize(letters) * 0.42f;
                bridges.MoveTo(from.X + clearance.X, from.Y + clearance.Y);
                bridges.LineTo(to.X - clearance.X, to.Y - clearance.Y);
            }

            using var path = bridges.Detach();
            // Ring places are measured from the centre with y upwards, so the origin is moved
            // first and y flipped after: (0, 60) lands at (125, 65) on the 250 square.
            canvas.Translate(size.X / 2, size.Y / 2);
            canvas.Scale(1, -1);
            PickerPieces.PaintLine(canvas, path, LineStyle.Of(0, look), 0.34f);
        }

        Vector2 Place(int key) => ChangeItem.RingPlace(key, letters, ChangeItem.RingRadius(look.Number));
    }
}
