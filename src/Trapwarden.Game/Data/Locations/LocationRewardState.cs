namespace Trapwarden;

/// <summary>Where a location stands, and where its reward does.</summary>
public readonly record struct LocationRewardState(LocationState locationState, RewardState rewardState);
