using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tobrandel.User;

/// <summary>The text form of the records.</summary>
public static partial class RecordJson
{
    public static string Write<T>(T? record) where T : VexaUserData =>
        JsonSerializer.Serialize(record, typeof(T), Shapes.Default);

    /// <summary>Null when the text is not such a record, or holds what the game could not have written.</summary>
    public static T? Read<T>(string text) where T : VexaUserData
    {
        try
        {
            var record = (T?)JsonSerializer.Deserialize(text, typeof(T), Shapes.Default);
            return record is not null && RecordLimits.AreKept(record) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(PlainText), typeof(PointedFloat)])]
    [JsonSerializable(typeof(VexaUserCloudData))]
    private sealed partial class Shapes : JsonSerializerContext;

    /// <summary>Escapes only what JSON demands; even the most relaxed of the library's encoders escapes emoji.</summary>
    private sealed class PlainText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"\"{string.Concat(value.EnumerateRunes().Select(Escape))}\"");

        private static string Escape(Rune rune) => rune.Value switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\f' => @"\f",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            < ' ' => $@"\u{rune.Value:x4}",
            _ => rune.ToString(),
        };
    }

    /// <summary>Writes a float so that it never looks like an integer.</summary>
    private sealed class PointedFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
