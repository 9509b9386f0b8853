/*
 * Shows one case as solved, running or yet to come, judged by its id against the saved progress.
 * SetLayout is the way in: it resets the slot to its closed folder and, for the running case,
 * starts a routine that opens the card, fills the bar, pays at most one gift and then calls back.
 * A tap reopens a solved case, and PlayCloseAnimation folds the card away at the end of a case.
 * The routine turns the view's close button off while it runs and on again when it is done.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One case's card, and the folder that covers it while the case is solved or yet to come.</summary>
public sealed partial class CaseFileUISlot : Component
{
    private const float FillSeconds = 0.3f;
    private const float GiftDelay = 0.6f;
    private const float NumberSeconds = 0.5f;
    private const float CardLead = 0.6f;
    private const float KillerSeconds = 1.6f;

    private readonly CaseFileView _view;

    public MurderMysteryAreaData casefileData { get; }

    /// <summary>True once the case HAS been opened.</summary>
    public bool IsCaseOpenedFirstTime => GameRun.Preferences.GetInt(OpenedKey) == 1;

    /// <summary>
    /// Earlier cases are solved by their id alone. The current one is solved only when its closing
    /// has been recorded, so with all tasks done but the file not yet closed it still counts as
    /// running.
    /// </summary>
    public bool IsCompleted => casefileData.areaId < Progress.currentAreaId || (IsCurrent && Progress.areaData?.areaState == AreaState.Completed);

    public bool IsRunning => IsCurrent && !IsCompleted;

    private static MetaAreaManager Story => MetaAreaManager.Instance;

    private static MetaPlayerData Progress => Story.GetMetaPlayerData();

    private bool IsCurrent => casefileData.areaId == Progress.currentAreaId;

    private string OpenedKey => $"IsCaseOpenedFirstTime{casefileData.areaId}";

    private int TaskCount => Story.GetTaskCount(casefileData.areaId);

    public void SetLayout(Action? onGiftClaim)
    {
        // An opening or closing still under way would go on changing the nodes that are reset
        // below.
        StopAllRoutines();
        ShowFinds();
        ShowFolder();
        // For the running case the button stays dead here, and OpenCaseFile enables it as its last
        // step but one.
        _killerImage.Active = _storyButton.Interactable = IsCompleted;
        _storyButton.Node.Active = IsCompleted;
        _lock.Active = !IsCompleted && !IsRunning;
        if (IsRunning)
            StartRoutine(OpenCaseFile(onGiftClaim));
    }

    /// <summary>
    /// Takes a fraction: 0.25 fills a quarter of the bar and reads 25%.
    /// </summary>
    public void SetProgressBar(float value) => (_progressSlider.Value, _progressSlider.Label.Text) = (value, $"{value * 100:0}%");

    public void PlayCloseAnimation(Action onClosed) => StartRoutine(Close(onClosed));

    public void OnCaseFileClicked()
    {
        _view.OnScrollButtonClick();
        // A solved case opens only from a folder at rest: once the card is out the folder is
        // inactive, and while a clip plays further taps do nothing.
        if (!IsCompleted)
            Log.Info("Area not unlocked");
        else if (_folder.Active && _folderAnimator.Playing is null)
            StartRoutine(Reopen());
    }

    public void OnStoryButtonClick()
    {
        // A replay hides the case file, which would cut short a gift or the closing of the case.
        if (!_view.CanClose)
            return;
        _view.OnScrollButtonClick();
        StoryPreviewManager.Instance.SetupStoryPreview(casefileData.areaId);
        MainUIManager.Instance.GetView<AreaTaskPreviewView>().ShowView(casefileData.areaId, casefileData.caseName);
    }

    private void ShowFinds()
    {
        // Clues are revealed from the left: with cluesFound at 2 the first two slots are open. A
        // solved case shows them all.
        foreach ((int i, CaseFileClueUISlot clue) in clueSlots.Index())
            clue.SetFound(IsCompleted || i < Progress.cluesFound);
        foreach ((EvidenceType type, CaseFileEvidenceUISlot evidence) in evidenceSlot)
            evidence.SetFound(IsCompleted || Progress.caseFoundings?.Contains(type) == true);
        // Gifts are claimed in order, so the markers below giftsClaimed are gone; a solved case
        // shows none.
        foreach ((int i, CaseFileGiftUISlot gift) in _gifts.Index())
            gift.Node.Active = !IsCompleted && i >= Progress.giftsClaimed;
    }

    private void ShowFolder()
    {
        // Stopped before the scale is put back, since a clip still playing would write over it.
        _folderAnimator.Stop();
        (_folder.Active, _folder.Scale, _caseNumber.Active, _card.Active) = (true, Vector2.One, true, false);
    }

    private void ShowCard()
    {
        (_folder.Active, _card.Active, _storyButton.Node.Active) = (false, true, true);
        _cardAnimator.Play(CardOpen);
    }

    private IEnumerator<Wait> OpenCaseFile(Action? onGiftClaim)
    {
        _view.SetCloseButton(false);
        if (IsCaseOpenedFirstTime)
            ShowCard();
        else
            yield return Wait.For(OpenFolder());

        // The bar runs from the value it last showed to the share of tasks done: at currentTask 4
        // of 8, (4 - 1) / 8 = 0.375.
        _fillPS.Play();
        (float start, float target) = (_progressSlider.Value, (Progress.areaData!.currentTask - 1f) / TaskCount);
        yield return Wait.Over(FillSeconds, t => SetProgressBar(float.Lerp(start, target, t)));
        _fillPS.Stop();
        // Noted only after the bar has filled, so a first opening that is cut short is played in
        // full the next time.
        GameRun.Preferences.SetInt(OpenedKey, 1);

        if (Story.CanClaimGift())
        {
            yield return Wait.Seconds(GiftDelay);
            // The case may have ended during the delay. Then nothing is claimed and the wait below
            // ends at once, instead of waiting for a callback that would not come.
            bool isPaid = !IsRunning;
            if (IsRunning)
                ClaimGift(() => isPaid = true);
            yield return Wait.Until(() => isPaid);
        }
        _view.SetCloseButton(true);
        _storyButton.Interactable = true;
        // Called whether or not there was a gift to claim.
        onGiftClaim?.Invoke();
    }

    private IEnumerator<Wait> OpenFolder()
    {
        SetProgressBar(0);
        // Active beneath the folder already, so that it comes into view as the folder narrows.
        _card.Active = true;
        _folderAnimator.Play(CaseOpen);
        SoundHandler.Play(SoundType.CaseFileOpen);
        yield return Wait.Seconds(NumberSeconds);
        _caseNumber.Active = false;
        // 1.3 - 0.6 - 0.5 leaves 0.2 s, so the card takes over 0.7 s after the start, just when
        // the folder's width reaches 0.
        yield return Wait.Seconds(_folderAnimator.LengthOf(CaseOpen) - CardLead - NumberSeconds);
        ShowCard();
    }

    private IEnumerator<Wait> Reopen()
    {
        yield return Wait.For(OpenFolder());
        // OpenFolder has emptied the bar, and a solved case is full.
        SetProgressBar(1);
    }

    private void ClaimGift(Action onDone)
    {
        // Marker and rewards are fetched before the claim is recorded, as that raises giftsClaimed
        // and the index would then mean the next gift.
        Node marker = _gifts[Progress.giftsClaimed].Hidden().Node;
        BaseReward[] rewards = casefileData.gifts[Progress.giftsClaimed].rewards;
        foreach (BaseReward reward in rewards)
            reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, "caseFile");
        // Saved before the reward is handed over, so a gift is not offered again if the game ends
        // in between. Both branches pass onDone along, for which OpenCaseFile is waiting.
        Story.OnCaseFileGiftCollected();
        if (rewards is [var only])
        {
            only.GiveReward();
            only.PlayAnimation(marker, onDone);
        }
        else
        {
            MainUIManager.Instance.GetView<GiftRewardCollectView>().ShowView(rewards, marker.Position, isSpecialGift: true, onDone);
        }
    }

    private IEnumerator<Wait> Close(Action onClosed)
    {
        (_folder.Active, _caseNumber.Active) = (true, false);
        _folderAnimator.Play(CaseClose);
        _cardAnimator.Play(CardClose);
        SoundHandler.Play(SoundType.CaseFileClosed);
        yield return Wait.Seconds(_folderAnimator.LengthOf(CaseClose));

        // Ends the clip, hides the card and brings back the case number, which was left out while
        // the folder closed.
        ShowFolder();
        // SetLayout hid the portrait because the case was still running, so it is brought out here
        // by hand.
        _killerImage.Active = true;
        _killerAnimator.Play(KillerFound);
        yield return Wait.Seconds(KillerSeconds);
        onClosed();
    }
}
