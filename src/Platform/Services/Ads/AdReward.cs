/*
 * Carries an ad's reward to RewardReceived listeners, beside its AdInfo.
 */
namespace Chairside.Platform.Services.Ads;

/// <summary>
/// Compared by value: equal label and amount mean equal rewards.
/// </summary>
public sealed record AdReward(string Label, int Amount);
