namespace Trapwarden.Engine;

/// <summary>A way of turning a record tree into the bytes of a file, and back.</summary>
public interface ISaveFormat
{
    byte[] Write<T>(T record);

    /// <summary>Throws if the bytes are not a whole tree of that type.</summary>
    T Read<T>(byte[] bytes);
}
