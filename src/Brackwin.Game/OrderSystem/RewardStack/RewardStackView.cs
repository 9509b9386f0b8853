namespace Brackwin.Game.OrderSystem;

/// <summary>The button that shows the last item won, and puts it on the board.</summary>
public sealed class RewardStackView : Component
{
    private const float BobSeconds = 0.3f;
    private const int Bobs = 8;

    private readonly Image _rewardImage;
    private readonly Badge _rewardCount;
    private readonly UIAnimationViewGroup _arrowAnimation;

    public RewardStackView()
    {
        const float side = GamePlayView.TileSize;
        myButton = new PictureButton("kit/tile-cream", OnRewardStackClick) { Sound = SoundType.RewardStackTap, ShowsDisabled = false }.Sized(side);
        myButton.Face.With(_rewardImage = Kit.Icon(null, 111).At(0, 6), _rewardCount = new Badge().At(Anchor.TopRight, -12, -6).Hidden());
        Image arrow = Kit.Icon("icons/arrow", 72).Named("Arrow").At(Anchor.Top, 0, 66).Turned(-90);
        Node.Sized(side).Hidden().With(new Image("kit/tile-brass").Sized(side - 12).At(-3, 15).Turned(8), myButton, arrow);
        _arrowAnimation = Node.Add(new UIAnimationViewGroup(new UIAnimationViewData(arrow.Node.Add(new UIAnimationView(PointDown(arrow.Node))))));
    }

    public PictureButton myButton { get; }

    /// <summary>What a tutorial lifts above its dim.</summary>
    public Node myCanvas => Node;

    private static RewardStackHandler Stack => RewardStackHandler.Instance;

    public void SetView()
    {
        RefreshView();
        Show();
    }

    public void Show()
    {
        Node.Active = true;
        if (!Stack.IsEmpty)
            TutorialChecker.Instance.CheckForRewardStackTutorial(Stack.GetLastRewardId());
    }

    public void Hide() => Node.Active = false;

    public void AddReward()
    {
        SetView();
        Bounce();
    }

    /// <summary>Shows that an item's flight has landed. It has been on the stack since it was given, and need not be the top any more.</summary>
    public void AddRewardInView(ItemId id)
    {
        RefreshView();
        Bounce();
        TutorialChecker.Instance.CheckForRewardStackTutorial(id);
    }

    public void RefreshView()
    {
        _rewardImage.Picture = Stack.IsEmpty ? null : ItemHandler.Instance.GetItemSprite(Stack.GetLastRewardId());
        _rewardCount.Show(Stack.RewardStackLength > 1 ? Stack.RewardStackLength : 0);
    }

    public void SetButtonStatus(bool isInteractable) => myButton.Interactable = isInteractable;

    public Node GetRewardImagePosition() => _rewardImage.Node;

    public void OnRewardStackClick()
    {
        if (Stack.IsEmpty)
            return;
        BoardItemHandler.Instance.ClearDeletedItem();
        if (BoardHandler.Instance.TryToSpawnFromRewardStack(Stack.GetLastRewardId(), Node))
            OnSuccessResponse();
        else
            OnFailResponse();
    }

    private void OnSuccessResponse()
    {
        GamePlayView.Current.InfoHolder.ShowDefaultInfo();
        Stack.PopLastReward();
        RefreshView();
        if (Stack.IsEmpty)
            Hide();
    }

    private void OnFailResponse() =>
        ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(MessageConstants.BOARD_FULL, _rewardImage.Node.Position);

    private void Bounce()
    {
        _rewardImage.Node.KillTweens();
        _rewardImage.Scaled(1).Node.PunchScale(0.3f, 0.35f);
    }

    // The arrow's round runs for as long as the button is up, so only coming up starts one.
    protected override void OnEnabled()
    {
        if (RewardStackHandler.InstanceOrNull?.IsEmpty == false)
            PlayArrowAnimation();
    }

    /// <summary>The arrow bobs at the button the first time it shows, and then fades; later rounds find it gone already.</summary>
    private void PlayArrowAnimation() => _arrowAnimation.StartShowAnimation(PlayArrowAnimation);

    private static AnimationData PointDown(Node arrow)
    {
        // Each bob is one key's span, out to the lowest point or back; the fade takes the span after the last.
        const float span = 1f / (Bobs + 1);
        Vector2 rest = arrow.AnchoredPosition;
        Curve bobs = new([.. Enumerable.Range(0, Bobs + 1).Select(key => (key * span, key % 2f))]);
        return new AnimationData(BobSeconds * (Bobs + 1))
        {
            Position = new(rest, rest - new Vector2(0, 24), bobs),
            Alpha = new(1, 0, new Curve((0, 0), (1 - span, 0), (1, 1))),
        };
    }
}
