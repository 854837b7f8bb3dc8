namespace Marrowleaf.Game;

/// <summary>The frame of the bonus-words panel. It sizes itself to the language and closes the panel on a tap outside.</summary>
/// <param name="e">The panel.</param>
public sealed class Evaluepanl(Epanl e) : Component
{
    private static readonly (float English, float WithRewards, float Y) ClassicPlace = (706, 866, 380);
    private static readonly (float English, float WithRewards, float Y) ThemePlace = (680, 820, 230);

    /// <summary>Whether the last press began over the frame; null for the press that opened the panel.</summary>
    private bool? flag;

    /// <summary>The background in the languages that have the reward section.</summary>
    public Sprite? epBG { get; init; }

    public Image? bgImage { get; init; }

    private bool IsUnderPointer => (bgImage?.Node ?? Node).WorldBounds.Contains(Input.PointerPosition);

    protected override void OnEnabled()
    {
        flag = null;
        var place = ShareClass.IsClassic ? ClassicPlace : ThemePlace;
        if (bgImage is not null && ShareClass.IsEnglish)
        {
            Node.Size = Node.Size with { Y = place.English };
        }
        else if (bgImage is not null && epBG is not null)
        {
            Node.Size = Node.Size with { Y = place.WithRewards };
            bgImage.Sprite = epBG;
        }

        Node.Position = Node.Position with { Y = place.Y };
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
        {
            flag = IsUnderPointer;
        }

        if (Input.PointerWentUp && flag == false && !IsUnderPointer && ShareClass.Epanlf)
        {
            PlaySound.Click();
            e.dianji(false);
        }
    }
}
