using System.Text.Json;

namespace Pindora.Engine;

/// <summary>The entry "table.json" of an archive. Every asset and scene that it names is a zip entry of that name.</summary>
internal sealed record ArchiveTable(string[] Assets, string[] Scenes)
{
    public const string EntryName = "table.json";

    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T Parse<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("The entry holds null.");
}
