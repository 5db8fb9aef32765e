using System.Collections;

namespace Trapwarden.Engine;

/// <summary>
/// The records' fields one after another. The file names no types: the reader is led by the type it was asked for, so
/// no file can make it create anything else.
/// </summary>
public sealed class BinarySaveFormat : ISaveFormat
{
    public byte[] Write<T>(T record)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(writer, record!);
        return bytes.ToArray();
    }

    public T Read<T>(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            var record = (T)Read(reader, typeof(T));
            return BytesLeft(reader) == 0 ? record : throw new InvalidDataException("The file goes on after its end.");
        }
        catch (Exception failure) when (IsReadersComplaint(failure))
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    /// <summary>
    /// The reader tells of bytes that make no sense by an end that comes too soon, a bad number or a bad length of a
    /// text, which is a bare <see cref="IOException"/>; its kinds, such as an assembly that can't be loaded, are not.
    /// </summary>
    private static bool IsReadersComplaint(Exception failure) =>
        failure is EndOfStreamException or FormatException || failure.GetType() == typeof(IOException);

    private static void Write(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case int or Enum:
                writer.Write((int)value);
                break;
            case long number:
                writer.Write(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case string text:
                writer.Write(text);
                break;
            case IList list:
                writer.Write(list.Count);
                WriteAll(writer, list);
                break;
            default:
                WriteAll(writer, RecordTree.Fields(value.GetType()).Select(field => field.GetValue(value)));
                break;
        }
    }

    private static void WriteAll(BinaryWriter writer, IEnumerable values)
    {
        foreach (var value in values)
        {
            Write(writer, value);
        }
    }

    private static object Read(BinaryReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => type.IsEnum ? Enum.ToObject(type, reader.ReadInt32()) : reader.ReadInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.String => reader.ReadString(),
        _ => type.IsAssignableTo(typeof(IList)) ? ReadList(reader, type) : ReadRecord(reader, type),
    };

    private static IList ReadList(BinaryReader reader, Type type)
    {
        var count = reader.ReadInt32();
        if (count < 0 || count > BytesLeft(reader))
        {
            throw new InvalidDataException($"The file can't hold a list of {count} entries.");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        while (list.Count < count)
        {
            list.Add(Read(reader, type.GenericTypeArguments[0]));
        }

        return list;
    }

    private static object ReadRecord(BinaryReader reader, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in RecordTree.Fields(type))
        {
            field.SetValue(record, Read(reader, field.FieldType));
        }

        return record;
    }

    private static long BytesLeft(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
