using Newtonsoft.Json;

namespace Brackwin.Game.Services;

public sealed class EnergyConfig : BaseConfig<EnergyConfigData>
{
    protected override EnergyConfigData Parse(string text, bool strictly = false) =>
        base.Parse(text, strictly) is { oneEnergyFillTime: > 0, energyByGems: [_, ..] } data
            ? data
            : throw new JsonException("Energy needs a refill time and at least one price in gems.");
}

public sealed class EnergyConfigData
{
    /// <summary>In seconds.</summary>
    public int oneEnergyFillTime = 120;
    public int energyByAd = 20;
    public EnergyPurchaseData[] energyByGems = [];
    public int resetHour = 6;
    public int resetMinute;
    public int adsPerSession = 2;
    public int adsPerDay = 10;

    /// <summary>The last step of the ladder repeats for every later purchase.</summary>
    public EnergyPurchaseData GetEnergyPurchaseData(int purchasecount) => energyByGems[Math.Min(purchasecount, energyByGems.Length - 1)];
}

/// <summary>One step of the ladder of energy for gems.</summary>
public sealed class EnergyPurchaseData
{
    public CurrencyPurchase currencyCost = new();
    public int energyQuantity;
}
