/*
 * PlayerParty.GetRandomBuff fills it; attribute and value stay at their defaults without
 * unitsData.
 */
namespace Trapwarden;

/// <summary>One drawn buff.</summary>
public sealed class BuffData
{
    public Attribute attribute;
    public Grade grade;
    public Sprite? icon;
    public float value;
}
