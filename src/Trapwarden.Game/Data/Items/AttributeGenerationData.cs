namespace Trapwarden;

/// <summary>How a generated item's attribute grows with its level, and how far chance may move it.</summary>
public sealed class AttributeGenerationData
{
    public float levelDelta = 1;
    public float spread = 0.25f;
}
