namespace Trapwarden;

public readonly record struct LocationRewardState(LocationState locationState, RewardState rewardState);
