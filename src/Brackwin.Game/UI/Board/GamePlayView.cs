namespace Brackwin.Game.UI;

/// <summary>All that stands around the board: the strip of orders above it, and storage, the info bar and the way home below.</summary>
public sealed partial class GamePlayView : ScreenView
{
    private const int TapsForDeveloperPanels = 15;
    private const float TapWindowSeconds = 10;

    private int _clickCount;

    public static GamePlayView Current => CoregameUiManager.Instance.GetView<GamePlayView>();

    /// <summary>The row in the top strip. Live features add their buttons to it.</summary>
    public Node TopViewsContent => _scrollRect.Content;

    public void CheckForBackToMetaNotification(int oldAmount = 0, int newAmount = 0)
    {
        bool canPayTask = MetaAreaManager.Instance.IsEnoughCoinToCompleteTask();
        backToMetaButton.Active = backToMetaNotification.Active = canPayTask;
        if (canPayTask)
            CheckForTutorials();
    }

    public void CheckForTutorials() => TutorialManager.Instance.TryStartTutorial(TutorialType.GoToMapButtonClick, TutorialType.GoToMapButtonClick_2);

    public void ScrollToZero() => _scrollRect.NormalizedPosition = 0;

    /// <summary>Brings something in the top strip into view; nothing means the strip's start.</summary>
    public void ScrollTo(IHasNode? element)
    {
        _scrollRect.StopMovement();
        _scrollRect.Offset = element is null ? 0 : _scrollRect.OffsetToCenter(element.Node);
    }

    /// <summary>The same, but prefers the strip's start where the element is wholly in sight from there.</summary>
    public void ScrollIntoView(IHasNode element)
    {
        ScrollToZero();
        if (element.Node.WorldRect.Max.X > _scrollRect.Node.WorldRect.Max.X)
            ScrollTo(element);
    }

    public void SetBottomUI()
    {
        bool showsBooster = GeneratorBoosterManager.InstanceOrNull?.CanShowBooster() == true;
        foreach (UIScaleAndPositionData place in showsBooster ? _bottomUIAfterMultiplier : _bottomUIBeforeMultiplier)
            place.Element.At(place.X, 0).Zoomed(place.Scale);
    }

    public void OnStorageClick() => CoregameUiManager.Instance.ShowView<StorageView>();

    public void OnBackButtonClick()
    {
        RewardStackDataManager.Instance.DeregisterOnStackUpdate(GameManager.Instance.GetCurrentGamePlayId());
        GameManager.Instance.LoadMeta();
    }

    public void OnBackToMapClick()
    {
        SoundHandler.Instance.PlayMetaMusic();
        OnBackButtonClick();
    }

    /// <summary>The hidden way to the developer panels. The window is counted from the first tap, and does not slide.</summary>
    public void OnTap()
    {
        if (++_clickCount == 1)
            RoutineRunner.Instance.Wait(TapWindowSeconds, () => _clickCount = 0);
        if (_clickCount == TapsForDeveloperPanels)
            MainUIManager.Instance.ShowUtilities();
    }

    protected override void OnEnabled()
    {
        CurrencyDataManager.Instance.RegisterOnRewardUpdate(CurrencyConstant.Coin, CheckForBackToMetaNotification);
        CheckForBackToMetaNotification();
        GeneratorBoosterManager.onMultiplierInit += SetBottomUI;
        SetBottomUI();
    }

    protected override void OnDisabled()
    {
        CurrencyDataManager.InstanceOrNull?.DeregisterOnRewardUpdate(CurrencyConstant.Coin, CheckForBackToMetaNotification);
        GeneratorBoosterManager.onMultiplierInit -= SetBottomUI;
    }
}
