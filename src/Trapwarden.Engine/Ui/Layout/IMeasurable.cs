namespace Trapwarden.Engine;

/// <summary>Something that can say how large the box of its node has to be.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
