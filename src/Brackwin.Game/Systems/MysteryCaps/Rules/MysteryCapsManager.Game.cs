using System.Collections.Immutable;

namespace Brackwin.Game.Systems;

// One game, from its first round to its payout.
public sealed partial class MysteryCapsManager
{
    private const float PrizeSoundDelay = 0.25f;
    private const float PrizePulseDelay = 0.5f;
    private const float FinalRewardsDelay = 0.5f;

    private static readonly ImmutableArray<string> FrontOfRow = ["Coins", "Diamonds", "Energy"];

    private readonly MysteryCapsRewardSetDataSO _rewardSets = MysteryCapsRewardSetDataSO.Load();
    private List<BaseReward> _currantRoundDataList = [];
    private bool _isFishRevealInThisRound;
    private bool _isProcessDoneOnReward;
    private int _clickedCapId;

    public MysteryCapsCurrantData MysteryCapsCurrantData { get; private set; } = new();

    /// <summary>Whether the game in progress was bought.</summary>
    public bool IsPurchaseIAPOffer => Game.isPurchaseIAPOffer;

    /// <summary>The prizes as they are paid: the first look at those of a bought game doubles them.</summary>
    public List<BaseReward> RoundRewardDataList
    {
        get
        {
            if (IsPurchaseIAPOffer && !_isProcessDoneOnReward)
            {
                _isProcessDoneOnReward = true;
                Game.baseRewardDataList.ForEach(reward => reward.TryToAddReward(reward));
            }
            return Game.baseRewardDataList;
        }
    }

    private static MysteryCapsView Table => MysteryCapsView.Current;

    private MysteryCapsCurrantData Game => MysteryCapsCurrantData;

    /// <summary>Null once the last round is won.</summary>
    private MysteryCapRoundData? Round => MysteryCapDataSO.GetMysteryCapsRoundData(Game.currantRoundNumber);

    /// <summary>Nothing is under the caps until one is chosen: the round is drawn now, and laid out around that choice.</summary>
    public void OnCapClick(int capID)
    {
        if (!_isFishRevealInThisRound)
            DrawRound();
        LiftCap(capID, isFish: !_isFishRevealInThisRound && CanGiveFish(Round!));
    }

    /// <summary>
    /// Puts a game that the app left unfinished back on the table, at the round it had reached. A round whose cap was not yet lifted
    /// starts again, but a fish that was found is found again, and a prize that was drawn goes into the row and the game on to the next
    /// round.
    /// </summary>
    public void ResumeGame()
    {
        AutoPopupHandler.Instance.Withdraw(view => view == Table);
        if (Game.liftedPrize is not null && EndRound() is null)
        {
            Table.ShowView();
            CongratulateLater();
            return;
        }
        BeginOnTable();
        Table.ShowView();
        Table.PlayAllCapCloseAnimation();
        if (Game.foundFishCapId is { } fishCapId)
        {
            DrawRound();
            LiftCap(fishCapId, isFish: true);
        }
    }

    public bool IsReviveAdAvailable() => Game.adReviveCount < MysteryCapDataSO.maxReviveAdCount;

    public int GetPurchaseCurrencyAmount() =>
        MysteryCapDataSO.GemRevivePriceList[Math.Min(Game.gemReviveCount, MysteryCapDataSO.GemRevivePriceList.Count) - 1];

    /// <summary>The gems have been taken by now.</summary>
    public void ReviveUsingGem()
    {
        Analytics.OnRevive(Game.currantRoundNumber, $"Gem_{GetPurchaseCurrencyAmount()}");
        Game.gemReviveCount++;
        OnContinueGamePlay();
    }

    public void ReviveUsingAd()
    {
        Analytics.OnRevive(Game.currantRoundNumber, "Using AD");
        Game.adReviveCount++;
        OnContinueGamePlay();
    }

    public void GiveUp()
    {
        Analytics.OnRevive(Game.currantRoundNumber, "Nothing");
        EndGame();
    }

    public void ClaimAndExit()
    {
        Analytics.OnClaimAndExit(Game.currantRoundNumber);
        GiveAllRewards();
    }

    public int GetNextJackPotRoundIndex() => MysteryCapDataSO.GetNexttJackPotRoundIndex(Game.currantRoundNumber);

    /// <summary>Ends the game in the same step, so that the prizes are paid once, and once only.</summary>
    public void GiveAllRewards()
    {
        foreach (BaseReward reward in RoundRewardDataList)
        {
            reward.GiveReward();
            reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, MysteryCapsAnalyticsHandler.ResourceId);
        }
        EndGame();
    }

    private void InitializePlayerData(int safeRoundCount, bool isBought)
    {
        MysteryCapsCurrantData = new()
        {
            safeRoundCount = safeRoundCount,
            fishCount = MysteryCapDataSO.GetRandomFishCount() - safeRoundCount,
            isPurchaseIAPOffer = isBought,
        };
        _playerData!.runningGame = Game;
        SaveRecord();
        RaiseOnDataUpdate();
        BeginOnTable();
    }

    private void BeginOnTable()
    {
        _isFishRevealInThisRound = _isProcessDoneOnReward = false;
        Table.OnStartMysteryCap();
        Table.OnStartRound(Game.currantRoundNumber);
        Table.SetAllCapInteractable(true, setImmediately: true);
    }

    private void EndGame()
    {
        _playerData!.runningGame = null;
        SaveRecord();
    }

    private bool CanGiveFish(MysteryCapRoundData round) =>
        round.mysteryCapRoundType == MysteryCapRoundType.Normal
        && round.roundNumber > Game.safeRoundCount
        && Game.fishCount > 0
        && (Game.fishCount >= MysteryCapDataSO.maxFishCount || round.fishProbability > Rng.Range(0, 100));

    private void DrawRound() => _currantRoundDataList = _rewardSets.GetBaseRewards(Round!.mysteryCapRoundType, Game.currantRoundNumber);

    private void LiftCap(int capID, bool isFish)
    {
        MysteryCapRoundData round = Round!;
        _clickedCapId = capID;
        Table.SetAllCapInteractable(false, setImmediately: true);
        BaseReward? prize = isFish ? null : TakeRandomPrize();
        (Game.foundFishCapId, Game.liftedPrize) = (isFish ? capID : null, prize);
        SaveRecord();

        if (_isFishRevealInThisRound || round.HasJackpotPrizes())
            Table.SetJackPotRound(capID, _currantRoundDataList, prize!);
        else
            Table.SetRewardAndFish(capID, _currantRoundDataList, prize);

        After(PrizeSoundDelay, () => SoundHandler.Play(SoundType.PositiveReward));
        if (prize is not null)
            After(PrizePulseDelay, Table.GetMysteryCapFromCapId(capID)!.SetRewardScale);
        Table.OnCapClick(capID, () => OnCapOpen(prize));
    }

    private BaseReward TakeRandomPrize()
    {
        BaseReward prize = _currantRoundDataList[Rng.Range(0, _currantRoundDataList.Count)];
        _currantRoundDataList.Remove(prize);
        return prize;
    }

    /// <param name="prize">Null for the fish.</param>
    private void OnCapOpen(BaseReward? prize)
    {
        if (prize is null)
        {
            _isFishRevealInThisRound = true;
            MainUIManager.Instance.ShowView<MysteryCapsGameOverView>();
        }
        else
        {
            Table.RevealOtherCaps(_clickedCapId, () => AddClickCapReward(prize));
        }
    }

    /// <summary>The row on the table takes the prize when it lands; the game's row, only with the step to the next round.</summary>
    private void AddClickCapReward(BaseReward prize)
    {
        BaseReward? merged = null;
        int held = Game.baseRewardDataList.FindIndex(entry => (merged = entry.Clone()).TryToAddReward(prize));
        if (held >= 0)
            Table.AddExistingReward(_clickedCapId, held, merged!, prize, StartNextRound);
        else
            Table.AddNewReward(_clickedCapId, GoesFirst(prize) ? 0 : RewardsHolder.End, prize, StartNextRound);
    }

    private static bool GoesFirst(BaseReward prize) => FrontOfRow.Contains(prize.GetName());

    private void StartNextRound()
    {
        Table.CloseAllCaps(null);
        if (EndRound() is { } round)
            Table.OnStartRound(round.roundNumber);
        else
            CongratulateLater();
    }

    /// <summary>
    /// Puts the lifted prize in the row and moves on, in one save, so that a prize is never both waiting and in the row. After the last
    /// round the game is paid out instead, and there is no next round.
    /// </summary>
    private MysteryCapRoundData? EndRound()
    {
        List<BaseReward> row = Game.baseRewardDataList;
        BaseReward prize = Game.liftedPrize!;
        if (!row.Exists(entry => entry.TryToAddReward(prize)))
            row.Insert(GoesFirst(prize) ? 0 : row.Count, prize);
        Game.liftedPrize = null;
        Game.currantRoundNumber++;
        if (Round is not { } round)
        {
            GiveAllRewards();
            return null;
        }
        _isFishRevealInThisRound = false;
        Game.fishCount += Game.fishCount <= 0 ? 1 : round.fishOffset;
        SaveRecord();
        return round;
    }

    private void CongratulateLater() =>
        After(FinalRewardsDelay, () => MysteryCapsRewardCollectView.Congratulate(RoundRewardDataList, Table.HideView));

    private void OnContinueGamePlay()
    {
        Game.fishCount = 0;
        Game.foundFishCapId = null;
        SaveRecord();
        Table.RemoveMysteryCap(_clickedCapId);
        Table.SetAllCapInteractable(true, setImmediately: true);
    }
}
