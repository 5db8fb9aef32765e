namespace Trapwarden.Engine;

/// <summary>Whatever has one colour that an effect can change.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
