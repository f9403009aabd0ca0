using System.Globalization;

namespace Pindora.Game;

/// <summary>Writes values as the device reads them: a bool as "1" or "0", numbers alike in every locale.</summary>
internal static class Parameter
{
    public static string Of(object? value) => value switch
    {
        bool flag => flag ? "1" : "0",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static string Join(string separator, params object?[] values) => string.Join(separator, values.Select(Of));
}
