namespace Trapwarden;

public sealed class AttributeGenerationData
{
    public float levelDelta = 1;
    public float spread = 0.25f;
}
