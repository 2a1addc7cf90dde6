using System.Text.Json;

namespace Ashvane.Online;

public static class WebJson
{
    /// <summary>A record with a missing or null member is malformed, so neither side ever holds half of one.</summary>
    public static JsonSerializerOptions Options { get; } = Tighten(new JsonSerializerOptions(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Tighten(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
        return options;
    }
}
