using System.Globalization;

namespace Wobbleton.Engine;

/// <summary>Numbers as labels show them, the same in every locale.</summary>
public static class NumberText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits, and never "-0".</summary>
    public static string Of(float value) => (value == 0 ? 0 : value).ToString("G7", CultureInfo.InvariantCulture);
}
