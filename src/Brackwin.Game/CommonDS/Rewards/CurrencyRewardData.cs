/*
 * Carries a currency id and a quantity, and passes the work on by that id. GiveReward adds to the
 * balance through CurrencyDataManager, and PlayAnimation afterwards brings the counter up to date.
 * As a price, the same object is read by that manager's checks and payments.
 */
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>An amount of one currency: a reward, or a price.</summary>
public sealed class CurrencyRewardData : BaseReward
{
    /// <summary>
    /// Data written under these short keys is no longer read if they are renamed.
    /// </summary>
    [CurrencyId, JsonProperty("ci")]
    public int currencyId;

    [JsonProperty("q")]
    public int quantity;

    public CurrencyRewardData()
    {
    }

    public CurrencyRewardData(int currencyId, int quantity) => (this.currencyId, this.quantity) = (currencyId, quantity);

    public override bool TryToAddReward(BaseReward other)
    {
        if (other is not CurrencyRewardData currency || currency.currencyId != currencyId)
            return false;
        // Changes this object in place, so a reward shared with a content table should be cloned
        // before others are folded in.
        quantity += currency.quantity;
        return true;
    }

    public override Picture? GetSprite() => SpriteHandler.Instance.GetCurrencySprite(currencyId);

    public override int GetQuantity() => quantity;

    public override void GiveReward() => CurrencyDataManager.Instance.AddReward(this);

    /// <summary>
    /// The counter's refresh is handed to the flight, because giving the reward changes the balance
    /// without touching the counter.
    /// </summary>
    public override void PlayAnimation(Node from, Action? onEnd = null) =>
        CollectAnimationManager.Instance.PlayCurrencyCollectAnimation(
            this, from.Position, onEnd, TopBar.Current.GetCurrencyViewById(currencyId).UpdateData);

    public override void LogResourceEvent(ResourceFlowType flowType, string itemType, string itemId)
    {
        DynamicCurrency kind = CurrencyDataManager.Instance.GetCurrencyType(currencyId);
        // A currency without a kind has no name to report under, so it is left out.
        if (kind != DynamicCurrency.None)
            AnalyticsManager.Instance.LogResourceEvent(flowType, kind.ToString().ToLowerInvariant(), quantity, itemType, itemId);
    }

    public override CurrencyRewardData Clone() => GetReward(quantity);

    /// <summary>Both ends can be drawn.</summary>
    public override CurrencyRewardData GetReward(int minQuantity, int maxQuantity) => GetReward(Rng.Range(minQuantity, maxQuantity + 1));

    /// <summary>
    /// Builds a new object, so the quantity drawn from a table entry doesn't alter the entry.
    /// </summary>
    public override CurrencyRewardData GetReward(int quantity) => new(currencyId, quantity);

    public override string GetName() => CurrencyDataManager.Instance.GetCurrencyName(currencyId);

    public override Color GetTextColor() => SpriteHandler.Instance.GetCurrencyTextColor(currencyId);

    public override Color GetOutlineColor() => SpriteHandler.Instance.GetCurrencyOutlineColor(currencyId);
}
