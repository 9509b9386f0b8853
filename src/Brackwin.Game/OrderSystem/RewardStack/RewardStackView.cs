namespace Brackwin.Game.OrderSystem;

/// <summary>The button that shows the last item won, and puts it on the board.</summary>
public sealed class RewardStackView : Component
{
    private readonly Image _rewardImage;
    private readonly Badge _rewardCount;
    private readonly Image _arrow;
    private bool _hasPointed;

    public RewardStackView()
    {
        const float side = GamePlayView.TileSize;
        myButton = new PictureButton("kit/tile-cream", OnRewardStackClick) { Sound = SoundType.RewardStackTap, ShowsDisabled = false }.Sized(side);
        myButton.Face.With(_rewardImage = Kit.Icon(null, 111).At(0, 6), _rewardCount = new Badge().At(Anchor.TopRight, -12, -6).Hidden());
        Node.Sized(side).Hidden().With(
            new Image("kit/tile-brass").Sized(side - 12).At(-3, 15).Turned(8),
            myButton,
            _arrow = Kit.Icon("icons/arrow", 72).At(Anchor.Top, 0, 66).Turned(-90));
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
        PlayArrowAnimation();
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

    private void PlayArrowAnimation()
    {
        if (_hasPointed)
            return;
        _hasPointed = true;
        new Sequence()
            .Append(_arrow.Node.MoveAnchoredTo(new Vector2(0, 42), 0.3f).Eased(Curve.InOutSine).Looped(8, yoyo: true))
            .Append(_arrow.Node.FadeTo(0, 0.3f));
    }
}
