using System.Collections;
using System.Reflection;

namespace Trapwarden.Engine;

/// <summary>
/// What a save may hold: numbers, flags, texts, enumerations, lists, and records whose public fields are more of the
/// same.
/// </summary>
internal static class RecordTree
{
    /// <summary>A record's fields in the order of their declaration.</summary>
    public static IEnumerable<FieldInfo> Fields(Type record) =>
        record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    /// <summary>Throws on what no game could have saved: nulls, unknown enumeration values, infinities.</summary>
    public static void Check(object? value, string path)
    {
        switch (value)
        {
            case null:
            case float number when !float.IsFinite(number):
            case Enum member when !Enum.IsDefined(member.GetType(), member):
                throw new InvalidDataException($"{path} can't be {value ?? "null"}.");

            case int or long or float or bool or string or Enum:
                break;

            case IList list:
                foreach (var entry in list)
                {
                    Check(entry, path + "[]");
                }

                break;

            default:
                foreach (var field in Fields(value.GetType()))
                {
                    Check(field.GetValue(value), $"{path}.{field.Name}");
                }

                break;
        }
    }
}
