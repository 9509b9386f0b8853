namespace Brackwin.Game.Systems;

public enum MysteryCapRoundType
{
    /// <summary>The only kind in which the player can find the fish.</summary>
    Normal = 0,
    Safe = 1,
    Jackpot = 2,
    Final = 3,
}

public sealed class MysteryCapRoundData
{
    public required int roundNumber;
    public required MysteryCapRoundType mysteryCapRoundType;

    /// <summary>Added to the fish pressure as the round begins.</summary>
    public required int fishOffset;

    public required int capCount;

    /// <summary>In percent.</summary>
    public required float fishProbability;

    public bool HasJackpotPrizes() => mysteryCapRoundType is MysteryCapRoundType.Jackpot or MysteryCapRoundType.Final;
}

/// <summary>The rounds of a game, what a second chance costs, and when the free game returns.</summary>
public sealed class MysteryCapDataSO : ISheetConnection
{
    public required IAPProductDataSO iapPackId;
    public required int maxReviveAdCount;
    public required int numberOfSafeRoundsWhenPurchasedIAP;

    /// <summary>Only its currency counts; the amounts are in <see cref="GemRevivePriceList"/>.</summary>
    public required CurrencyPurchase replayCurrencyData;

    /// <summary>For a game's first, second and later revives. The last price repeats.</summary>
    public required List<int> GemRevivePriceList;

    public required int minFishCount;

    /// <summary>The highest pressure that a game can start with, and the one that forces the fish.</summary>
    public required int maxFishCount;

    public int resetHour = 6;
    public int resetMinute;
    public required List<MysteryCapRoundData> mysteryCapRoundDateList;

    public static MysteryCapDataSO Load() => Content.Load<MysteryCapDataSO>("mystery-caps/rounds.json");

    /// <summary>A row a round. A game counts its rounds by the rows, so they are numbered from 1 in order.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        var rounds = new List<MysteryCapRoundData>();
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            if (row.Int("RoundNo") != rounds.Count + 1)
                throw row.Fault("RoundNo", $"round {rounds.Count + 1} is expected");
            int fishProbability = row.Int("FishProbability", least: 0);
            rounds.Add(new MysteryCapRoundData
            {
                roundNumber = rounds.Count + 1,
                mysteryCapRoundType = row.Enum<MysteryCapRoundType>("RoundType"),
                fishOffset = row.Int("FishOffset"),
                capCount = row.Int("CapCount", least: 1),
                fishProbability = fishProbability <= 100 ? fishProbability : throw row.Fault("FishProbability", "a chance is at most 100"),
            });
        }
        mysteryCapRoundDateList = rounds;
    }

    public MysteryCapRoundData? GetMysteryCapsRoundData(int roundNumber) => mysteryCapRoundDateList.Find(round => round.roundNumber == roundNumber);

    public int GetRandomFishCount() => Rng.Range(minFishCount, maxFishCount + 1);

    /// <summary>The first jackpot or final round from this one on, or 0.</summary>
    public int GetNexttJackPotRoundIndex(int currentRound) =>
        mysteryCapRoundDateList.Find(round => round.HasJackpotPrizes() && round.roundNumber >= currentRound)?.roundNumber ?? 0;
}
