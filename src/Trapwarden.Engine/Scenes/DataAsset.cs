namespace Trapwarden.Engine;

/// <summary>Authored data that outlives scenes. Saved files refer to it by name.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
