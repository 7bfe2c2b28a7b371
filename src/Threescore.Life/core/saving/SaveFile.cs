using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Life.Core;

/// <summary>The save file's bytes: JSON in which a shared object is written once, and which cannot name a type to create.</summary>
internal static class SaveFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReferenceHandler = ReferenceHandler.Preserve,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonNumberEnumConverter<PersonId>(), new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { HandlerState.Describe, OmitComputed, ValueCheck.Install } },
    };

    public static void Write(Stream stream, SaveFormat save) => JsonSerializer.Serialize(stream, save, Options);

    /// <exception cref="InvalidDataException">The stream holds no saved game, or a damaged one.</exception>
    public static SaveFormat Read(Stream stream)
    {
        try
        {
            return JsonSerializer.Deserialize<SaveFormat>(stream, Options) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or InvalidOperationException or NotSupportedException)
        {
            throw new InvalidDataException("The file is damaged, or is not a saved game.", error);
        }
    }

    private static void OmitComputed(JsonTypeInfo contract)
    {
        foreach (var computed in contract.Properties.Where(member => member.Set is null).ToList())
        {
            contract.Properties.Remove(computed);
        }
    }
}
