namespace Marrowleaf.Game;

/// <summary>A popup that offers a video or follows one, and marks it as an advertisement.</summary>
public abstract class VideoPopup : tanchuang
{
    /// <summary>The word for an advertisement, in the order of <see cref="Adicons"/>.</summary>
    public static readonly string[] AdWords = ["AD", "PUB", "ANUNCIO"];

    public required Text content { get; init; }

    /// <summary>The mark that says the video is an advertisement.</summary>
    public required Image ADIcon { get; init; }

    /// <summary>That mark in most languages, in French and in Spanish.</summary>
    public required Sprite[] Adicons { get; init; }

    /// <summary>Closes the popup.</summary>
    public virtual void guan() => ClickAndPopOut();

    public override void tyback() => guan();

    public override void callback() => HideWithOverlay();

    protected override void OnEnabled()
    {
        nowPopup = this;
        ADIcon.Sprite = ShareClass.languenow switch
        {
            Edition.French => Adicons[1],
            Edition.Spanish => Adicons[2],
            _ => Adicons[0],
        };
    }
}
