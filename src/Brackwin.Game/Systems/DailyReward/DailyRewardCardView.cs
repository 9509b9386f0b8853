namespace Brackwin.Game.Systems;

/// <summary>One day of the cycle: a parcel until it is opened, then the day's rewards, and a tick once they are claimed.</summary>
public sealed partial class DailyRewardCardView : Component
{
    public const string CLAIM_ANIMATION = "ClaimAnimation";

    /// <summary>How long before the clip's end the parcel gives way to the rewards.</summary>
    private const float RevealBeforeEnd = 0.6833f;

    private DailyRewardData? _rewardData;

    /// <summary>The day's rewards that are in sight.</summary>
    public IEnumerable<RewardView> ShownRewards => _rewardViews.Where(view => view.Node.Active);

    public bool IsClosed => _cardHider.Node.Active;

    public bool IsTicked => _rightTick.Node.Active;

    public DailyRewardCardUIThemeType Look { get; private set; }

    public void SetView(DailyRewardData day, bool isClaimed)
    {
        _rewardData = day;
        rewardCardAnim.Stop();
        SetCard(isClaimed);
        SetRewards(isClaimed);
        SetDailyRewardCardThemeUI(isClaimed ? DailyRewardCardUIThemeType.REWARD_CLAIMED : DailyRewardCardUIThemeType.NOT_OPEN);
    }

    public void SetCard(bool isClaimed)
    {
        _cardHider.Node.Active = !isClaimed;
        _rightTick.Node.Active = isClaimed;
        (_cardHider.Node.Angle, _cardHider.Node.Scale, _cardHider.Node.Alpha) = (0, Vector2.One, 1);
        _rewardRow.Scaled(1);
    }

    public void SetRewards(bool isClaimed)
    {
        _rewardViews.ForEach(view => view.HideView());
        List<BaseReward> rewards = _rewardData?.rewards ?? [];
        for (int i = 0; i < rewards.Count; i++)
        {
            if (i >= _rewardViews.Count)
                _rewardViews.Add(_rewardRow.Node.AddChild(NewRewardView()));
            _rewardViews[i].SetReward(rewards[i]);
            _rewardViews[i].Node.Active = isClaimed;
        }
        FitRewards(rewards.Count);
    }

    public void SetDailyRewardCardThemeUI(DailyRewardCardUIThemeType type)
    {
        Look = type;
        DailyRewardCardUIThemeData look = _looks.First(each => each.dailyRewardCardUIThemeType == type);
        bgImage.Picture = look.cardBGSprite;
        headerBGImage.Node.Active = look.headerTopSprite is not null;
        if (look.headerTopSprite is { } header)
            headerBGImage.Picture = header;
        foreach (Label shade in textThemeShades)
            shade.Style = shade.Style with { OutlineColor = look.textThemeColor };
        _dayText.Node.Active = look.textThemeColor.A > 0;
        foreach (RewardView view in _rewardViews)
        {
            view.RewardImage.Node.Scale = look.rewardImageScale;
            view.RewardText.Node.Active = look.isShowRewardCountText;
        }
        _glow.Active = type == DailyRewardCardUIThemeType.CURRENT_DAY_REWARD;
    }

    public void SetToday() => SetDailyRewardCardThemeUI(DailyRewardCardUIThemeType.CURRENT_DAY_REWARD);

    public void SetDayText(int dayCount) => _dayText.SetParameters(dayCount);

    /// <summary>Opens the parcel. The rewards come into sight a little before the clip ends, and then <paramref name="onOpened"/> runs.</summary>
    public void PlayClaimAnimation(Action onOpened)
    {
        rewardCardAnim.Play(CLAIM_ANIMATION, from: 0);
        After(GetAnimationTime(CLAIM_ANIMATION) - RevealBeforeEnd, () =>
        {
            _cardHider.Node.Active = false;
            SetRewards(true);
            onOpened();
        });
    }

    /// <summary>Gives the day's rewards, then flies each from its place. The last one's landing calls <paramref name="onRewardsClaimed"/>.</summary>
    public void ClaimRewards(Action onRewardsClaimed)
    {
        if (_rewardData is not { rewards: { Count: > 0 } rewards } day)
        {
            onRewardsClaimed();
            return;
        }
        day.ClaimRewards();
        for (int i = 0; i < rewards.Count; i++)
        {
            _rewardViews[i].HideView();
            rewards[i].PlayAnimation(_rewardViews[i].RewardImage.Node, i == rewards.Count - 1 ? onRewardsClaimed : null);
        }
    }

    public float GetAnimationTime(string clipName) => rewardCardAnim.LengthOf(clipName);
}
