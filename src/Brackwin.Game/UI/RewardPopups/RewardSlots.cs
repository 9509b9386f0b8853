namespace Brackwin.Game.UI;

/// <summary>One of the rewards that spring from a gift box.</summary>
public sealed class GiftRewardItemUI() : RewardItemUI(276, RewardLook.Glow)
{
    public Node AnimationPos => RewardImage.Node;
}

/// <summary>A clue that a story task has turned up.</summary>
public sealed class ClueItemUI : Component
{
    private readonly Image _clueImage;
    private readonly PopAnimation _pop;

    public ClueItemUI()
    {
        Image card = Kit.Plate("kit/card", 300, 312).With(_clueImage = Kit.Icon(null, 252).At(0, 6));
        Node.Sized(300, 312).With(card);
        _pop = new PopAnimation(card.Node);
    }

    public void Init(Picture? sprite) => _clueImage.Picture = sprite;

    public void PlayInAnimation() => _pop.PlayIn();

    public void PlayOutAnimation() => _pop.PlayOut();

    public void StartClueCollectAnimation() =>
        CollectAnimationManager.Instance.PlayCaseNoteTokenCollectAnimation(_clueImage.Node.Position, _clueImage.Picture, null);
}
