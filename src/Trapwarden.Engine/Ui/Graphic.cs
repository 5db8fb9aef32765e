namespace Trapwarden.Engine;

/// <summary>Something that is drawn in the box of its node.</summary>
public abstract class Graphic : Renderer, ITintable
{
    public Color Color { get; set; } = Color.White;

    public Box Box => Node.Box ?? throw new InvalidOperationException($"{Node} has no box.");
}
