namespace Trapwarden.Engine;

/// <summary>
/// Marks a public reference of a component that a scene may leave unset, because the component does its work
/// without it. Every other one has to be set by whoever builds the node.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute
{
}
