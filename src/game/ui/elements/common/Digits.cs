using System.Globalization;

namespace Velmora.UI.Elements.Common;

public static class Digits
{
    static readonly NumberFormatInfo Spaced = new() { NumberGroupSeparator = " " };

    /// <summary>In threes, as every sum of coins is written: "12 500".</summary>
    public static string Grouped(this int number) => number.ToString("N0", Spaced);
}
