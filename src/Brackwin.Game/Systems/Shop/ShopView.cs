namespace Brackwin.Game.Systems;

public enum ShopCompartMentType
{
    Gems = 0,
    DailyDeals = 1,
}

/// <summary>One long scroll of everything for sale. Its sections show and hide themselves.</summary>
public sealed partial class ShopView : BaseView
{
    private const float SecondsBeforeScroll = 0.25f;
    private const float ScrollSeconds = 0.2f;

    private bool _isGemsCardSet;
    private Routine? _openingScroll;
    private Routine? _scrolling;

    /// <summary>Opens at the daily deals while the free one waits, and else at the top.</summary>
    public override void ShowView() =>
        Open(DailyDealManager.Instance.IsFreeDealPurchasable() ? () => SnapTo(ShopCompartMentType.DailyDeals) : () => ScrollTo(0));

    public void ShowView(ShopCompartMentType section) => Open(() => SnapTo(section));

    public override void AfterHideFxComplete()
    {
        MainUIManager.Instance.ShowAllMainScreenButton();
        base.AfterHideFxComplete();
    }

    public void SnapTo(ShopCompartMentType section) => ScrollTo(section == ShopCompartMentType.Gems ? _gemViewRect : _dailydealsViewRect);

    /// <summary>Goes by the top edge of a section in the upper half and by the bottom edge of one in the lower, so either comes into sight.</summary>
    public void ScrollTo(Node element)
    {
        float height = _scrollRect.Content.Size.Y, middle = MathF.Abs(element.LocalPosition.Y), half = element.Size.Y / 2;
        SetScrollPos(1 - (middle <= height / 2 ? middle - half : middle + half) / height);
    }

    public void ScrollTo(float yPos) => SetScrollPos(1 - (_scrollRect.Range > 0 ? MathF.Abs(yPos) / _scrollRect.Range : 0));

    private void Open(Action scroll)
    {
        SoundHandler.Play(SoundType.ShopOpen);
        TopBar.Current.ShowAbovePopup();
        MainUIManager.Instance.HideView<HomeView>();
        SetGemsCards();
        _shopOffer.InitOffer();
        base.ShowView();
        _openingScroll?.Stop();
        _openingScroll = After(SecondsBeforeScroll, scroll);
    }

    private void SetGemsCards()
    {
        if (_isGemsCardSet)
            return;
        for (int i = 0; i < _gemsPurchaseCards.Length; i++)
            _gemsPurchaseCards[i].SetData(i);
        _isGemsCardSet = true;
    }

    private void SetScrollPos(float target)
    {
        float from = _scrollRect.NormalizedPosition, to = Maths.Clamp01(target);
        _scrolling?.Stop();
        _scrolling = StartRoutine(Routine.Over(ScrollSeconds, t => _scrollRect.NormalizedPosition = float.Lerp(from, to, t)));
    }
}
