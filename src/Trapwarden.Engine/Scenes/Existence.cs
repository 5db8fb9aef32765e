using System.Diagnostics.CodeAnalysis;

namespace Trapwarden.Engine;

/// <summary>For references that may outlive their object: what has been destroyed counts as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
