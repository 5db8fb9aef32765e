namespace Trapwarden.Engine;

/// <summary>Something that places the boxes below its node, but for those that float.</summary>
internal interface ILayout : IMeasurable
{
    void Arrange(Rect area);
}
