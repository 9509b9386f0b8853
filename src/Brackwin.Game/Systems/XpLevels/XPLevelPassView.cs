/*
 * Shows the level pass and keeps it in step with the player's XP. Each opening refreshes the
 * cards, the XP bar and the rail from XpLevelHandler before the popup appears. When the opening
 * effect is done, the list scrolls to the first card that has an active claim button. The top bar
 * is raised above the popup meanwhile and restored after hiding.
 */
namespace Brackwin.Game.Systems;

/// <summary>The level pass: a card for every XP level, along a rail that fills as the player climbs.</summary>
public sealed partial class XPLevelPassView : BaseView
{
    private const float ScrollDelay = 0.1f;
    private const float ScrollSeconds = 0.2f;

    /// <summary>
    /// Filled by SetView, so the two getters need the view to have been shown.
    /// </summary>
    private readonly List<XpNormalRewardCard> _cards = [];

    private static XpLevelHandler Levels => XpLevelHandler.Instance;

    public XpNormalRewardCard GetRewardCard(int index) => _cards[index];

    public KitButton GetCollectButton(int index) => _cards[index].claimButton;

    public override void ShowView()
    {
        SetView();
        base.ShowView();
        TopBar.Current.ShowAbovePopup();
        _scroll.NormalizedPosition = 1;
    }

    public override void AfterShowFxComplete() => After(ScrollDelay, ScrollToClaimableReward);

    public override void HideView()
    {
        base.HideView();
        TutorialManager.Instance.TryStartTutorial(TutorialType.GoToCore_3);
    }

    public override void AfterHideFxComplete()
    {
        TopBar.Current.ShowFull();
        base.AfterHideFxComplete();
    }

    private void SetView()
    {
        XpRewardData[] rows = Levels.xpLevelsDataSO.xpRewardDatas;
        List<bool> claimed = Levels.levelPassSavedData.isRewardCollectedStateList;
        for (int i = 0; i < rows.Length; i++)
        {
            // Cards are made once and reused at later openings; only a row without a card gets a
            // new one.
            if (i == _cards.Count)
                _cards.Add(_cardColumn.AddChild(new XpNormalRewardCard()));
            // The list of claims may be shorter than the rows, and a missing entry counts as
            // unclaimed. At level 3 the first two cards are earned, since card 1 is for finishing
            // level 1.
            _cards[i].InitCard(rows[i].GetRewards(), claimed.ElementAtOrDefault(i), i + 1 < Levels.CurrentLevel, i + 1);
        }

        _currentLevel.Show(Levels.CurrentLevel);
        _progress.Show(Levels.CurrentXP, Levels.XPToNextLevel);
        // Uses the XP bar's value, so that must be set first. At level 3 with the bar half full
        // and ten rows, the rail stands at 0.25.
        _rail.Sized(rows.Length * CardPitch, RailWidth).Value = (Levels.CurrentLevel - 1 + _progress.Value) / rows.Length;
    }

    private void ScrollToClaimableReward()
    {
        // Cards are in level order, so the lowest one is found. An active tutorial keeps the list
        // still.
        if (TutorialManager.Instance.IsAnyTutorialActive() || _cards.Find(card => card.claimButton.Node.Active) is not { } ready)
            return;
        float from = _scroll.Offset, to = _scroll.OffsetToCenter(ready.Node);
        StartRoutine(Routine.Over(ScrollSeconds, t => _scroll.Offset = float.Lerp(from, to, t)));
    }
}
