namespace Trapwarden;

public enum UnitMergeState { First, Second, Third, Forth, Fifth }

/// <summary>What a unit looks like, and how strong it is, at one merge state.</summary>
public sealed class MergeStateData
{
    public RigData? skeletonData;
    public LocalizedText description;
    public float healthBarOffset = 1;
    public Dictionary<Attribute, float> attributeMultipliers = [];

    public string Description => description.Value;

    public float GetAttributeMultiplier(Attribute attribute) => attributeMultipliers.GetValueOrDefault(attribute, 1);
}
