using System.Globalization;

namespace Pindora.Game;

/// <summary>One message from the device: a tag, a value and an action number, which travel as a single string.</summary>
public readonly record struct NativeAnswer(int Tag, string Value, int Action)
{
    public const string ACTION_MESSAGE_SEPARATOR = "#$#";

    /// <summary>Null for a text that is not exactly a whole number, a value and a whole number.</summary>
    public static NativeAnswer? Parse(string? text) =>
        text?.Split(ACTION_MESSAGE_SEPARATOR) is [var first, var value, var last] && Number(first) is { } tag && Number(last) is { } action
            ? new NativeAnswer(tag, value, action)
            : null;

    public override string ToString() => Parameter.Join(ACTION_MESSAGE_SEPARATOR, Tag, Value, Action);

    /// <summary>Digits with an optional sign and nothing around them.</summary>
    internal static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number : null;
}
