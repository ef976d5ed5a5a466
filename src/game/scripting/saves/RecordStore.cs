/*
 * Turns records into JSON text and back for the save classes, with the data provider as the
 * storage behind it. Write and Read share one set of options, whose modifier drops members that
 * are not to be stored and whose converters replace sprites by their ids and scene objects by
 * null. Without a provider, writes are dropped and reads come back as absent.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Loomwork.Core;

/// <summary>
/// Reads and writes records through the data provider, as JSON with one member for each public field.
/// </summary>
internal static class RecordStore
{
    /// <summary>
    /// Unknown members are skipped on reading, so a renamed field loses its value in older records.
    /// A null for a non-nullable field raises a JsonException, which Read reports and treats as no
    /// record.
    /// </summary>
    [KeptForProcess]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
        Converters = { new SpriteById(), new NoObject() },
    };

    public static IDataProvider? Provider => DatabaseGeneral.Load().GetDataProvider();

    public static void Write(string key, object record) =>
        Provider?.SetString(key, JsonSerializer.Serialize(record, record.GetType(), Options));

    public static T? Read<T>(string key) where T : class => (T?)Read(key, typeof(T));

    /// <summary>A record that cannot be read is logged and counts as absent.</summary>
    public static object? Read(string key, Type type)
    {
        try
        {
            return Provider?.GetString(key) is { Length: > 0 } json
                ? JsonSerializer.Deserialize(json, type, Options)
                : null;
        }
        catch (Exception error) when (error is JsonException or ContentException)
        {
            Log.Error($"The saved record \"{key}\" cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Fields are stored, and of properties only a colour's channels.</summary>
    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // Goes over a copy, because Remove changes the list.
        foreach (var member in type.Properties.ToArray())
        {
            // A Color property without a setter is dropped too, since reading could not put its
            // value back.
            if (member.AttributeProvider is not FieldInfo && (type.Type != typeof(Color) || member.Set == null))
                type.Properties.Remove(member);
        }
    }

    private sealed class SpriteById : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Sprite.Load(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Id);
    }

    /// <summary>An object of a scene does not outlast the run.</summary>
    private sealed class NoObject : JsonConverter<SceneObject>
    {
        public override SceneObject? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // A converter has to end on the last token of its value, so a stored object or array
            // is passed over whole.
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, SceneObject value, JsonSerializerOptions options) =>
            writer.WriteNullValue();
    }
}
