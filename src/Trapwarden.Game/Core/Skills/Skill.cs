namespace Trapwarden;

/// <summary>Performs a skill on the battlefield.</summary>
public class Skill : Component;
