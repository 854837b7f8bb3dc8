namespace Marrowleaf.Game;

/// <summary>A letter key on a preview card.</summary>
public sealed class ChangeItemKeyCtrl : Component
{
    /// <summary>The face, which can be moved about inside the key.</summary>
    public required Node Key;

    public required Node Light;

    public required Image Shadow;

    /// <summary>The tile.</summary>
    public required Image KeyImage;

    /// <summary>The letter, in the look that writes it on the tile.</summary>
    public required Text keyText;

    public Vector2 anchoredPosition => Node.Position;

    /// <summary>Shows a letter as a look does. One that has no picture leaves the key as it was.</summary>
    public void SetSprite(int theme, string key)
    {
        if (theme == Look.Bakery)
        {
            Biscuits.Show(key, KeyImage, keyText.Shown());
        }
        else if (MySprite.GetScenSprite(key) is { IsMissing: false } letter)
        {
            KeyImage.Sprite = Look.All[theme].Tile(letter);
        }
    }

    public void SetPos(float x, float y, float xOffset, float yOffset) => this.At(x + xOffset, y + yOffset);

    public void SetPos(Vector2 pos) => this.At(pos);

    public void SetSizeDelta(Vector2 size)
    {
        Node.Size = size;
        keyText.FontSize = size.Y * Biscuits.LetterShare;
    }

    /// <summary>Turns the key by angles in degrees. It is flat, so only the one about the view axis shows.</summary>
    public void Rotate(float x, float y, float z) => Node.Rotation = z;

    public void SetLight() => Light.Active = true;

    /// <summary>Tips the face out of its place.</summary>
    public void SetOffset() => Key.Rotated(25).At(20, -15);

    /// <summary>Lifts the face by that many steps, over a shadow.</summary>
    public void SetOffset(int index)
    {
        Key.At(5 * index, 5 * index);
        Shadow = Key.Adopt(new Image(Shadow.Sprite, Color.Bytes(255, 255, 255, 150 - 10 * index)).Stretched());
        Shadow.At(-3 * index, -4 * index).Node.SendToBack();
    }

    /// <summary>The face's place in the world.</summary>
    public Vector2 GetKeyPos() => Key.WorldPosition;

    public Image GetKeyImage() => KeyImage;

    /// <summary>Tints the tile; a written letter fades with it.</summary>
    public void SetImageColor(Color color)
    {
        KeyImage.Color = color;
        keyText.Alpha = color.A;
    }

    public void SetKeyScale(float scale) => Key.Scaled(scale);
}
