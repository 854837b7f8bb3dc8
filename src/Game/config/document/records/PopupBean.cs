/*
 * Holds three texts, each replaced on its own by the built-in one when it is blank in every
 * language.
 */
namespace Marrowleaf.Game.Server.Data;

/// <summary>The update prompt's texts.</summary>
public sealed record PopupBean
{
    [Expect(Shape.Translated)]
    public PopupitemBean Title { get; init; } = new();

    [Expect(Shape.Translated)]
    public PopupitemBean Content { get; init; } = new();

    [Expect(Shape.Translated)]
    public PopupitemBean Button { get; init; } = new();
}
