namespace Trapwarden.Engine;

/// <summary>Changes how its node and all below it are drawn within a <see cref="DrawGroup"/>.</summary>
public interface IDrawScope
{
    /// <summary>Sets the painter's opacity or clip; the group puts them back afterwards.</summary>
    void Apply(Painter painter);
}
