namespace Marrowleaf.Game;

// For the quests and the word meanings, which exist in English only: these take a text as it stands, not a key.
public static partial class Kit
{
    public static Text EnglishTitle(Look look, string text) => new(text, TitleStyle(look));

    public static Button EnglishButton(Tone tone, string text, Action handler, string? icon = null) =>
        Button(tone, new Text(text, ButtonStyle(tone)), new Button(handler), icon);
}
