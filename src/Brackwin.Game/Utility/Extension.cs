using System.Globalization;

namespace Brackwin.Game.Utilities;

public static class Extension
{
    /// <summary>A label and its price, which is rounded to cents if it is a plain number.</summary>
    public static string GetIapPriceText(this string label, string price) =>
        double.TryParse(price, CultureInfo.InvariantCulture, out double amount)
            ? FormattableString.Invariant($"{label} {(float)Math.Round(amount, 2)}")
            : $"{label} {price}";
}
