using System.Globalization;

namespace Lanekeep.Game;

/// <summary>Numbers as text. Halves round away from zero, which the format strings alone would not do.</summary>
public static class NumUtils
{
    /// <summary>Below this, every whole number is a double exactly, and its digits are those of the same long.</summary>
    const double ExactWhole = 1e15;

    /// <summary>Every hit shows one, so a whole number is written as an integer, which is the same text at a fraction of the cost.</summary>
    public static string NumToString(double value)
    {
        var rounded = Math.Round(value, MidpointRounding.AwayFromZero) + 0.0;
        return Math.Abs(rounded) < ExactWhole
            ? ((long)rounded).ToString(CultureInfo.InvariantCulture)
            : rounded.ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>Two decimals below 10, one below 100, none for larger or whole numbers. No percent sign is added.</summary>
    public static string NumToPercentString(double value) => value switch
    {
        _ when double.IsInteger(value) => NumToString(value),
        < 10 => Fixed(value, 2),
        < 100 => Fixed(value, 1),
        _ => NumToString(value),
    };

    // Adding zero turns a rounded -0 into 0.
    public static string Fixed(double value, int decimals) =>
        decimals == 0
            ? NumToString(value)
            : (Math.Round(value, decimals, MidpointRounding.AwayFromZero) + 0.0).ToString(
                decimals switch
                {
                    1 => "F1",
                    2 => "F2",
                    _ => $"F{decimals}",
                },
                CultureInfo.InvariantCulture);
}
