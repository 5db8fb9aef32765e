namespace Trapwarden;

/// <summary>What the player gets for accounting for every trap of a board.</summary>
public class StageClearBonus;
