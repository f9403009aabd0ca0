/*
 * Turns JSON text into objects: all four entry points end in Read, which catches the errors, and
 * the ref overloads pass its result on to Keep.
 */
using System.Text.Json;

namespace Pindora.Game;

/// <summary>Reads JSON without ever throwing. A missing file or an empty text gives nothing quietly; a broken one is logged.</summary>
public static class SimpleJsonReader
{
    /// <summary>
    /// The file is opened inside the lambda, so a failure after the existence check is still caught
    /// and logged by Read.
    /// </summary>
    public static T? ReadFromFile<T>(string? file_name) where T : class =>
        File.Exists(file_name) ? Read<T>(() => File.ReadAllText(file_name)) : null;

    public static bool ReadFromFile<T>(ref T data, string? file_name) where T : class => Keep(ref data, ReadFromFile<T>(file_name));

    public static T? ReadFromString<T>(string? str) where T : class => Read<T>(() => str);

    public static bool ReadFromString<T>(ref T data, string? str) where T : class => Keep(ref data, ReadFromString<T>(str));

    private static bool Keep<T>(ref T data, T? parsed) where T : class
    {
        // A null result leaves the caller's object in place; a parsed one replaces it whole,
        // without merging members.
        data = parsed ?? data;
        return parsed != null;
    }

    private static T? Read<T>(Func<string?> source) where T : class
    {
        try
        {
            // The JSON text "null" also gives null, without a log entry.
            return source() is { Length: > 0 } text ? JsonSerializer.Deserialize<T>(text, JsonFormat.Options) : null;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message + "\n" + exception.StackTrace);
            return null;
        }
    }
}
