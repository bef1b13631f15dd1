namespace Dave.Client;

/// <summary>One slice of the wheel.</summary>
/// <param name="GlowAngle">Its middle, in degrees clockwise from straight up.</param>
public sealed record WheelMiniGameReward(IndexedRewardItem Item, float GlowAngle, RewardItem Reward);
