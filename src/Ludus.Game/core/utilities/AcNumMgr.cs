using System.Globalization;

namespace Ludus.Game.Core;

/// <summary>The texts of amounts.</summary>
public static class AcNumMgr
{
    private const double Thousand = 1000;

    /// <summary>The whole number with thousands separators: 1,234,567. Halves round to even; negatives get no separators.</summary>
    public static string ACNum(double num)
    {
        double whole = Math.Round(num);
        return Format(whole, whole < Thousand ? "#0" : "#,0");
    }

    /// <summary>The short form: 999, 1.5K, 150K, 2M.</summary>
    public static string ACNumLimit(double num, bool getFloat = false, int unitCount = 3)
    {
        double limit = Math.Pow(10, unitCount);
        if (num < limit || !double.IsFinite(num))
        {
            return Format(num, getFloat ? "#0.0" : "#0");
        }

        int units = 0;
        for (; num >= limit; units++)
        {
            num /= Thousand;
        }

        // The margin keeps 150.1, which is stored a hair lower, from losing its decimal.
        bool dropsDecimal = num >= 100 && (long)(num * 10 + 1e-9) % 10 == 0;
        return Format(num, dropsDecimal ? "#0" : "#0.#") + GetUnit(units);
    }

    /// <summary>The suffix of a number that was divided by a thousand that many times. The table's last row is a spare.</summary>
    public static string GetUnit(int Units) => Units > 0 && Units < RefUnits.cacheMap.Count ? RefUnits.Require(Units - 1).Part : "";

    private static string Format(double num, string format)
    {
        string text = num.ToString(format, CultureInfo.InvariantCulture);
        return text is "-0" or "-0.0" ? text[1..] : text;
    }
}
