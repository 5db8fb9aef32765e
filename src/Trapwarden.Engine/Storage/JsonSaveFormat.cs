using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Trapwarden.Engine;

/// <summary>One line of JSON whose keys are the records' public fields. Missing keys keep their defaults.</summary>
public sealed class JsonSaveFormat : ISaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutProperties } },
    };

    public byte[] Write<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    public T Read<T>(byte[] bytes)
    {
        // Some editors put a byte order mark in front of a file that was written by hand.
        var mark = Encoding.UTF8.Preamble;
        return JsonSerializer.Deserialize<T>(bytes.AsSpan(bytes.StartsWith(mark) ? mark.Length : 0), Options)!;
    }

    private static void LeaveOutProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }
}
