/*
 * Serializes objects with the same options that SimpleJsonReader uses; WriteToFile gets its text
 * from WriteToString before it touches the disk.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pindora.Game;

/// <summary>Writes JSON without ever throwing: a failure is logged and answered with false.</summary>
public static class SimpleJsonWriter
{
    public static bool WriteToString(object? json, [NotNullWhen(true)] out string? str)
    {
        try
        {
            // A null object is no failure: it gives the text "null" and true.
            str = JsonSerializer.Serialize(json, JsonFormat.Options);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            str = null;
            return false;
        }
    }

    public static bool WriteToFile(object? json, string file_name)
    {
        // The failure is already logged, and stopping here leaves an existing file as it was.
        if (!WriteToString(json, out string? text))
            return false;

        try
        {
            FileHelper.WriteTextToFile(file_name, text);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
