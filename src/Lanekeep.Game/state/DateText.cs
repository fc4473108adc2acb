using System.Globalization;

namespace Lanekeep.Game;

/// <summary>The form in which dates are stored: local time, to the second.</summary>
public static class DateText
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The minimum date, which stands for "never".</summary>
    public const string Never = "0001-01-01 00:00:00";

    public static string ToDateText(this DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>An unreadable text gives the minimum date, so a damaged mark counts as long past.</summary>
    public static DateTime Parse(string text) => TryParse(text, out var date) ? date : DateTime.MinValue;
}
