/*
 * Reads the score from the manager when shown, looks up its stars, word and prizes, and then runs
 * the count-up and the delayed claim button side by side. Both the plain claim and the ad claim
 * end in Pay, which gives the prizes once or twice over and closes the view when the last one has
 * flown off. The paid flag and the shut buttons guard against a second payment, and ShowView
 * resets both. Once this view has gone, the game's view behind it is closed too.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The end of the day's game: the score counts up, with its stars, its word and its prizes, which are paid once.</summary>
public sealed class MatchTheNodeGameOverView : BaseView
{
    public const string AdPlacement = "MatchTheNodeGameOverView";

    /// <summary>
    /// Each prize uses the slot of its own index, so the list for a score may hold at most this
    /// many.
    /// </summary>
    public const int MostRewards = 4;
    public const int MostStars = 3;
    private const float CollectDelay = 2;

    private readonly Label _scoreText;
    private readonly Label _highScoreText;
    private readonly Node _scoreParent;
    private readonly Node _highScoreParent;
    private readonly Label _appreciationWordText;
    private readonly RewardItemUI[] _rewardItemUIList = [.. Enumerable.Range(0, MostRewards).Select(_ => new RewardItemUI(168, RewardLook.Well))];
    private readonly Image[] _starList = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("icons/star", 120))];
    private readonly Label _noRewardText;
    private readonly Node _buttons;
    private readonly KitButton _adButton;
    private List<BaseReward> _rewardList = [];
    /// <summary>
    /// Set as soon as payment begins and cleared only by the next ShowView.
    /// </summary>
    private bool _isPaid;

    public MatchTheNodeGameOverView()
    {
        // The claim button sits in a node of its own with a fixed size, which stays active while
        // the button is hidden.
        Popup("Game Over", null,
            new Row(12, _starList.Select(star => Kit.Icon("icons/star-empty", 120).With(star.Stretched()))),
            _appreciationWordText = Kit.Heading(null, Kit.PopupWidth, 72),
            _scoreParent = new Column(0, Kit.Caption("Score"), _scoreText = Kit.Number(400, 112)).Node,
            _highScoreParent = new Column(0, Kit.Caption("New Best!").InColor(Palette.Wax), _highScoreText = Kit.Number(400, 112)).Node,
            Kit.Well(new Row(24, _rewardItemUIList), _noRewardText = Kit.Caption(null, 720)).Sized(Kit.PopupWidth, 0),
            _buttons = new Row(36,
                new Node("Collect").Sized(360, 132).With(tapToCollect = Kit.Button("Claim", OnTapToCollectClick, width: 360, height: 132)),
                _adButton = Kit.Button("<sprite=0> Claim x2", OnAdForDoubleRewardButtonClick, ButtonColor.Sky, 360, 132).Named("DoubleByAd")).Node);
    }

    /// <summary>The plain claim, which comes a moment after the view, so that the score is seen first.</summary>
    public KitButton tapToCollect { get; }

    /// <summary>Seconds of the score's count-up.</summary>
    public float scoreAnimationSpeed { get; init; } = 1;

    public int currentScore { get; private set; }

    private static MatchTheNodeManager Manager => MatchTheNodeManager.Instance;

    public override void ShowView()
    {
        MatchTheNodeDataSO data = Manager.matchTheNodeDataSO;
        currentScore = Manager.currentScore;
        _rewardList = data.GetRewardData(currentScore);
        // Compared with the best from before this game, as the current best may already include
        // this score. Equalling it is not enough: with a best of 40, a score of 40 shows the plain
        // caption and 41 shows the new best.
        bool isNewBest = currentScore > Manager.HighScoreBeforeGame;
        (_highScoreParent.Active, _scoreParent.Active) = (isNewBest, !isNewBest);
        string word = data.GetAppreciationWord(currentScore);
        _appreciationWordText.SetTerm(word);
        _appreciationWordText.Node.Active = word.Length > 0;
        for (int i = 0; i < _rewardItemUIList.Length; i++)
        {
            if (i < _rewardList.Count)
                _rewardItemUIList[i].SetUI(_rewardList[i]);
            else
                _rewardItemUIList[i].Node.Active = false;
        }
        _noRewardText.Node.Active = _rewardList.Count == 0;
        tapToCollect.Label.SetTerm(_rewardList.Count > 0 ? "Claim" : "Continue");
        // The list rises by score, so its first entry is the lowest score that wins anything.
        if (data.rewardDataScoreWiseList.Count > 0)
            _noRewardText.SetTerm("Score <b>{0}</b> for a prize!", data.rewardDataScoreWiseList[0].score);
        int stars = data.GetStar(currentScore);
        for (int i = 0; i < _starList.Length; i++)
            _starList[i].Node.Active = i < stars;
        _isPaid = false;
        // The ad claim can be used from the start, while the plain one stays hidden for two
        // seconds.
        _buttons.Interactable = _adButton.Interactable = true;
        tapToCollect.Node.Active = false;
        TopBar.Current.ShowAbovePopup();
        base.ShowView();
        StartRoutine(CountUp());
        After(CollectDelay, () => tapToCollect.Node.Active = true);
    }

    public override void AfterHideFxComplete()
    {
        base.AfterHideFxComplete();
        // The game's view waits for this one's hiding effect, so it stays behind the popup until
        // then.
        MatchTheNodeView.Current.HideView();
    }

    public void OnTapToCollectClick()
    {
        if (!_isPaid)
            Pay(times: 1);
    }

    public void OnAdForDoubleRewardButtonClick()
    {
        if (_isPaid)
            return;
        // Shuts both claims while the ad is up, so the plain one cannot be paid in the meantime.
        _buttons.Interactable = false;
        AdManager.Instance.ShowRewardAd(new RewardAdData(AdPlacement, watched =>
        {
            // Without a watched ad nothing is paid and the buttons open again, which leaves the
            // plain claim or another try.
            if (watched && !_isPaid)
                Pay(times: 2);
            else
                _buttons.Interactable = true;
        }));
    }

    // The prizes leave for their counters, and the view goes with the last; with none, it goes at once.
    private void Pay(int times)
    {
        // Comes before any reward is given, so a further click finds the prizes already paid.
        _isPaid = true;
        _buttons.Interactable = false;
        if (_rewardList.Count == 0)
        {
            HideView();
            return;
        }
        SoundHandler.Play(SoundType.PositiveReward);
        for (int i = 0; i < _rewardList.Count; i++)
        {
            BaseReward reward = _rewardList[i];
            // Doubling gives the whole reward twice rather than changing its quantity, which
            // belongs to the loaded data. The label shows the sum: a quantity of 50 claimed with
            // the ad reads x100.
            for (int time = 0; time < times; time++)
                reward.GiveReward();
            _rewardItemUIList[i].RewardText.Text = $"x{reward.GetQuantity() * times}";
            // Only the last prize carries the call that hides the view; the others pass null.
            reward.PlayAnimation(_rewardItemUIList[i].RewardImage.Node, i == _rewardList.Count - 1 ? HideView : null);
        }
    }

    private IEnumerator<Wait> CountUp()
    {
        // The floor keeps a duration of zero from dividing by zero below.
        float seconds = MathF.Max(scoreAnimationSpeed, 0.01f);
        // Here t is the share of the count-up that is done. With a score of 40, one second and
        // frames of 0.25 s, the text reads 0, 10, 20, 30, 40.
        for (float t = 0; ; t += Time.Delta / seconds)
        {
            _scoreText.Text = _highScoreText.Text = $"{MathF.Round(Maths.Clamp01(t) * currentScore)}";
            // Tested after the text is set, and with t clamped there, so the last frame shows the
            // exact score even if t has overshot 1.
            if (t >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }
}
