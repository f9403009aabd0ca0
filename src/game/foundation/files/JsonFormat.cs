using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pindora.Game;

/// <summary>How our files map to JSON: public fields and properties by their exact names, compact, unknown members skipped.</summary>
internal static class JsonFormat
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
