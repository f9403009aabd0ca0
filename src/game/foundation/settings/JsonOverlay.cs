using System.Reflection;
using System.Text.Json;

namespace Pindora.Game;

/// <summary>A streaming file whose members overwrite the fields of the same names. It is parsed again only when it has changed.</summary>
internal sealed class JsonOverlay<T>(string fileName)
{
    private (DateTime Written, long Length)? mStamp;
    private List<(FieldInfo Field, JsonElement Json, object? Value)> mMembers = [];

    public void ApplyTo(T target)
    {
        string path = Path.Combine(Platform.STREAMING_ASSETS_PATH, fileName);
        var file = new FileInfo(path);
        (DateTime, long) stamp = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        if (stamp != mStamp || FileHelper.IsUrl(path))
        {
            mStamp = stamp;
            mMembers = Parse(FileHelper.ReadStreamingAssetsFileAllText(fileName));
        }

        // Lists and records are made afresh, or a change inside one would outlive the next access.
        foreach ((FieldInfo field, JsonElement json, object? value) in mMembers)
            field.SetValue(target, value is ValueType or string ? value : Convert(json, field));
    }

    private static object? Convert(JsonElement json, FieldInfo field) => json.Deserialize(field.FieldType, JsonFormat.Options);

    private List<(FieldInfo, JsonElement, object?)> Parse(string text)
    {
        try
        {
            return text.Length == 0 ? [] :
            [
                .. from member in JsonElement.Parse(text).EnumerateObject()
                   let field = typeof(T).GetField(member.Name, BindingFlags.Public | BindingFlags.Instance)
                   where field != null
                   select (field, member.Value, Convert(member.Value, field)),
            ];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Error($"{fileName} is malformed and is ignored: {exception.Message}");
            return [];
        }
    }
}
