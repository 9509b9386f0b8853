namespace Brackwin.Game.Systems;

/// <summary>The next few cards of the hunt. They move up as the first is taken, until the closing card has come into sight.</summary>
public sealed partial class TreasureHuntView : BaseView
{
    private const float IntroInterval = 0.05f;
    private const float PathSeconds = 0.5f;
    private const float MoveDelay = 0.1f;
    private const float MoveInterval = 0.075f;

    private readonly List<TreasureHuntTile> _cards = [];
    private readonly List<TreasureHuntCard> _dealt = [];

    /// <summary>The stack, from its first place.</summary>
    public IReadOnlyList<TreasureHuntTile> Cards => _cards;

    private static TreasureHuntManager Hunt => TreasureHuntManager.Instance;

    private static int StackSize => CardLocations.Length;

    public static bool IsLastStack(int index) => Hunt.RewardDatas.Count < index + StackSize;

    public static int GetInitialIndex() => IsLastStack(Hunt.CurrentIndex) ? Math.Max(0, Hunt.RewardDatas.Count - StackSize + 1) : Hunt.CurrentIndex;

    public override void ShowView()
    {
        _cards.ForEach(card => card.Hidden());

        // A card that still waits for its ad or its payment must keep the rewards that it promised.
        _dealt.FindAll(card => !card.IsBeingPaid).ForEach(ReturnToPool);
        _cards.Clear();
        for (int index = GetInitialIndex(); _cards.Count < StackSize && index <= Hunt.RewardDatas.Count; index++)
            AddCard(index);
        Array.ForEach(_cardPaths, path => path.Scaled(0));

        MainUIManager.Instance.HideAllMainScreenButton();
        TopBar.Current.ShowAbovePopup();
        base.ShowView();
    }

    public override void AfterShowFxComplete()
    {
        foreach ((int place, TreasureHuntTile card) in _cards.Index())
            After(place * IntroInterval, () => card.IntroduceCard(CardLocations[place]));
        foreach ((int place, Image path) in _cardPaths.Index())
            After(place * IntroInterval, () => StartRoutine(Routine.Over(PathSeconds, t => path.Scaled(Curve.OutQuad.Evaluate(t)))));
    }

    // The hunt unlocks on the board and may open there, where the home screen has no place. The next popup opens inside the base call.
    public override void AfterHideFxComplete()
    {
        if (GameManager.Instance.currentGamePlayType == GamePlayType.CoreGameplay)
            TopBar.Current.ShowFull();
        else
            MainUIManager.Instance.ShowAllMainScreenButton();
        base.AfterHideFxComplete();
    }

    /// <summary>Appends the card with that index, unseen as yet; past the last one, the closing card.</summary>
    public TreasureHuntTile AddCard(int index)
    {
        TreasureHuntTile tile = _thankYouCard;
        if (index < Hunt.RewardDatas.Count)
        {
            TreasureHuntCard card = _cardPool.GetOrCreateItem()!;
            card.SetCard(Hunt.RewardDatas[index], (TreasureHuntCardState)Math.Sign(index - Hunt.CurrentIndex));
            _dealt.Add(card);
            tile = card;
        }
        _cards.Add(tile.Scaled(0).Hidden());
        return tile;
    }

    /// <summary>A card has been taken and its rewards have landed.</summary>
    public void OnPurchase()
    {
        if (IsLastStack(Hunt.CurrentIndex - 1))
            (_cards[Hunt.CurrentIndex - GetInitialIndex()] as TreasureHuntCard)?.UnlockCard();
        else
            StartRoutine(MoveCards());
    }

    public void ReturnToPool(TreasureHuntCard card)
    {
        _dealt.Remove(card);
        _cardPool.ReturnItemToPool(card);
    }

    /// <summary>Closes for the last second. A machine that slept may never tick it, and then the window's end closes the view.</summary>
    public void OnTick(double remaining)
    {
        if (remaining <= 1)
            HideView();
    }

    private IEnumerator<Wait> MoveCards()
    {
        ((TreasureHuntCard)_cards[0]).HideCard();
        _cards.RemoveAt(0);
        yield return Wait.Seconds(MoveDelay);
        for (int place = 0; place < _cards.Count; place++)
        {
            ((TreasureHuntCard)_cards[place]).MoveCardForward(CardLocations[place], isFirst: place == 0);
            yield return Wait.Seconds(MoveInterval);
        }
        AddCard(Hunt.CurrentIndex + StackSize - 1).IntroduceCard(CardLocations[^1]);
    }
}
