using System.Globalization;

namespace Lanekeep.Game;

/// <summary>Numbers as text. Halves round away from zero, which the format strings alone would not do.</summary>
public static class NumUtils
{
    public static string NumToString(double value) => Fixed(value, 0);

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
        (Math.Round(value, decimals, MidpointRounding.AwayFromZero) + 0.0).ToString($"F{decimals}", CultureInfo.InvariantCulture);
}
