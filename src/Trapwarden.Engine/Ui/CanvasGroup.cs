namespace Trapwarden.Engine;

/// <summary>Fades all that is at and below its node, and decides whether that can be used or even touched.</summary>
public sealed class CanvasGroup : Component, IDrawScope, ITintable
{
    public float Opacity { get; set; } = 1;

    /// <summary>Without this its controls do nothing, but still keep touches from what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Without this touches pass through as if nothing were there.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Lets a fade step work on a group. Only the opacity counts.</summary>
    Color ITintable.Color
    {
        get => Color.White.Faded(Opacity);
        set => Opacity = value.A;
    }

    void IDrawScope.Apply(Painter painter) => painter.Opacity *= Opacity;
}
