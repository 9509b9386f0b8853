namespace Brackwin.Game.OrderSystem;

/// <summary>What a bubble holds, how long it lives and how it can be opened.</summary>
public sealed record BubbleData(ItemId dropItemId, float destoryTime, bool canUnlockByAd, CurrencyRewardData unlockCost);
