namespace Trapwarden.Engine;

/// <summary>A kind of damage that can be resisted by itself. Kinds are compared by identity.</summary>
public sealed class DamageType : DataAsset;
