namespace Trapwarden;

/// <summary>An enemy on the battlefield.</summary>
public sealed class Enemy : Component;
