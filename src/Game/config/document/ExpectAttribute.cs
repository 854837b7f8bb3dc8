using System.Collections;
using System.Text.RegularExpressions;
using Marrowleaf.Game.Server.Data;

namespace Marrowleaf.Game;

/// <summary>
/// What a member of the configuration must be like for the game to use it; on a list, what each entry must be like. A value
/// that falls short gives way to the built-in one, so the code that reads such a member needs no guard.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExpectAttribute(Shape shape) : Attribute
{
    // Far above any sensible amount, and small enough that sums and products of amounts cannot overflow.
    private const int Largest = 1_000_000;
    private const string CoinRange = "[0-9]{1,6}-[0-9]{1,6}";

    /// <summary>The fewest entries that a list may have.</summary>
    public int MinCount { get; set; }

    public bool IsMetBy(object value) =>
        value is IList list ? list.Count >= MinCount && list.Cast<object>().All(HasShape) : HasShape(value);

    private static bool Matches(object value, string pattern) => Regex.IsMatch((string)value, $@"\A{pattern}\z");

    private bool HasShape(object value) => shape switch
    {
        Shape.Positive => value is > 0 and <= Largest,
        Shape.NotNegative => value is >= 0 and <= Largest,
        Shape.NotEmpty => value is not "",
        Shape.Numbers => Matches(value, "([0-9]{1,5}(,[0-9]{1,5})*)?"),
        Shape.CoinRange => Matches(value, CoinRange),
        Shape.PackReward => Matches(value, "[0-9]{1,9}:" + CoinRange),
        Shape.Translated => !value.Equals(new PopupitemBean()),
        _ => true,
    };
}
