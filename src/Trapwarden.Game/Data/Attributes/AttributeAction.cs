namespace Trapwarden;

public enum MathAction { Set, Add, Substract, Multiply, Divide }

public enum MathValueType { Absolute, Relative }

/// <summary>A way of changing an attribute.</summary>
public readonly record struct AttributeAction(Attribute Attribute, MathAction Action, MathValueType Type);
