/*
 * Draws one step of the ad pass by switching three groups of nodes on a single card. AdPassView
 * calls SetCard, which strips the card bare and fills in the reward, and then one of SetLocked,
 * SetCurrent or SetCollected. Those three turn their own group on and leave the other two alone,
 * so SetCard has to run first or two states would overlap. The reward is kept for the flight that
 * follows payment, and a tap goes to the callback given at construction.
 */
namespace Brackwin.Game.Systems;

/// <summary>One step of the pass: locked, the one an ad pays next, or collected.</summary>
public sealed class AdPassRewardCard : Image
{
    public const float Width = 720;
    public const float Height = 144;

    private readonly Image _rewardImage;
    private readonly Label _rewardAmount;
    private readonly Node[] _lockedCardObjects;
    private readonly Node[] _currentCardObjects;
    private readonly Node[] _collectedCardObjects;
    private readonly Button _cardButton;
    private readonly Action _onCardClicked;
    private BaseReward? _baseReward;

    /// <param name="onCardClicked">What a tap on the current card does: the same as the pass's ad button.</param>
    public AdPassRewardCard(int stepNo, float yReactPosition, Action onCardClicked)
        : base("kit/card")
    {
        (this.yReactPosition, _onCardClicked) = (yReactPosition, onCardClicked);
        // The green plate is the first child, since it is the backdrop of the current state and
        // the step number, picture and amount lie on it.
        Node current = Kit.Plate("kit/card-green", Width, Height).Named("Current").Node;
        Label watch = Kit.Outlined(null, 40, 168);
        watch.SetTerm("{0} Watch", InlineIcons.Ad);
        Node.Named($"Step{stepNo}").Sized(Width, Height).With(
            current,
            Kit.Plate("kit/well", 96, 96).At(Anchor.Left, 72, 3).With(Kit.Outlined(null, 48, 72).Showing(stepNo.ToString())),
            _rewardImage = Kit.Icon(null, 108).At(Anchor.Left, 210, 3),
            _rewardAmount = Kit.Outlined(null, 52, 216).Aligned(Anchor.Left).At(Anchor.Left, 390, 3),
            _cardButton = new Button(OnCardClicked).Named("Card").Stretched());
        _lockedCardObjects = [AddRight(Kit.Icon("icons/lock", 78).Node)];
        _currentCardObjects = [current, AddRight(Kit.Plate("kit/pill-dark", 192, 84).With(watch).Node)];
        _collectedCardObjects = [AddRight(Badge.Tick(84).Node), Node.AddChild(Kit.Outlined("Collected", 44, 360).At(0, 3).Node)];
    }

    /// <summary>The scroll that brings this card into view.</summary>
    public float yReactPosition { get; }

    public void SetCard(BaseReward reward)
    {
        ResetButton();
        _baseReward = reward;
        _rewardImage.Picture = reward.GetSprite();
        _rewardAmount.Text = $"x{reward.GetQuantity()}";
    }

    /// <summary>
    /// Takes no tap, because ResetButton left the button off and this state does not turn it on.
    /// </summary>
    public void SetLocked()
    {
        _rewardImage.Node.Greyscale = _rewardAmount.Node.Greyscale = true;
        Show(_lockedCardObjects);
    }

    /// <summary>
    /// Clears the greyscale as well, because ResetButton does not, and the card that was locked
    /// until now would stay grey.
    /// </summary>
    public void SetCurrent()
    {
        _rewardImage.Node.Greyscale = _rewardAmount.Node.Greyscale = false;
        Show(_currentCardObjects);
        _cardButton.Interactable = true;
    }

    /// <summary>
    /// The picture and amount give way to the tick and the word; ResetButton brings them back when
    /// the card is reused for a new ladder.
    /// </summary>
    public void SetCollected()
    {
        _rewardImage.Node.Active = _rewardAmount.Node.Active = false;
        Show(_collectedCardObjects);
    }

    /// <summary>Back to a bare card that takes no tap.</summary>
    public void ResetButton()
    {
        _rewardImage.Node.Active = _rewardAmount.Node.Active = true;
        foreach (Node part in _lockedCardObjects.Concat(_currentCardObjects).Concat(_collectedCardObjects))
            part.Active = false;
        _cardButton.Interactable = false;
    }

    /// <summary>The step's reward flies from its picture to its counter.</summary>
    public void PlayRewardAnimation(Action onDone)
    {
        // A card that was never given a reward still reports completion, so a caller that waits
        // for onDone goes on.
        if (_baseReward is null)
            onDone();
        else
            _baseReward.PlayAnimation(_rewardImage.Node, onDone);
    }

    public void OnCardClicked()
    {
        SoundHandler.Play(SoundType.ButtonClick);
        _onCardClicked();
    }

    private static void Show(Node[] parts)
    {
        foreach (Node part in parts)
            part.Active = true;
    }

    private Node AddRight(Node part) => Node.AddChild(part.At(Anchor.Right, -120, 3));
}
