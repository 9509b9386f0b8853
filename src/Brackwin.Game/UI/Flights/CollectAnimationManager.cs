/*
 * Starts reward flights on one overlay and lends them their icons and sparks from pools. Most
 * entry points add a fresh component to the overlay, which removes itself when it is done; flights
 * to the sliding play button share one lasting component instead, because they count each other.
 * CustomStart has to run before any of them, as it puts the overlay on the canvas and sets up the
 * pools. Whoever takes an object from a pool must hand it back through the matching return method.
 */
namespace Brackwin.Game.UI;

/// <summary>
/// Flies rewards to where they are kept. The caller has granted them already, so a flight changes no balance; but orders end and
/// tasks start in a flight's actions, so the pools always grow and every action is always called.
/// </summary>
public sealed class CollectAnimationManager : Manager<CollectAnimationManager>
{
    private const int PoolStep = 5;
    private const int BurstIcons = 3;
    private const float BurstSpread = 0.2f;

    private readonly Node _overlay = new Node("Flights").Stretched();
    private readonly RewardCollectionAnimation _rewardCollectionAnimation = new();
    private readonly ItemPool<CurrencyObject> _icons = new(() => new CurrencyObject(), PoolStep, PoolStep);
    private readonly ItemPool<RewardCurrencyObject> _capPrizes = new(() => new RewardCurrencyObject(), 1, 1);
    private readonly ItemPool<Particles> _hits = new(CreateHit, PoolStep, PoolStep);

    /// <summary>Where every flight runs, above the popups and the blocker.</summary>
    public Node Overlay => _overlay;

    public override void CustomStart()
    {
        // The shared play button component is attached here along with the overlay, so that its
        // button has a place on the canvas by the time a flight asks for its position.
        MainUIManager.Instance.Canvas.Node.AddChild(_overlay).With(_rewardCollectionAnimation).Order = DrawOrders.RewardFlight;
        _icons.InitializeItemPool(_overlay);
        _capPrizes.InitializeItemPool(_overlay);
        _hits.InitializeItemPool(_overlay);
    }

    /// <param name="startAnimationAction">Runs when the first icon lands.</param>
    public void PlayCurrencyCollectAnimation(
        CurrencyRewardData currencyRewardData, Vector2 startPos, Action? endAnimationAction, Action? startAnimationAction) =>
        NewFlight().PlayCurrencyCollectAnimation(currencyRewardData, startPos, endAnimationAction, startAnimationAction);

    /// <param name="startPos">A point of the story scene.</param>
    public void PlayWorldCurrencyCollectAnimation(
        CurrencyRewardData currencyRewardData, Vector2 startPos, Action? startAnimation, Action? endAnimation) =>
        NewFlight().PlayCurrencyCollectAnimation(currencyRewardData, FromStoryScene(startPos), endAnimation, startAnimation);

    /// <param name="endPos">A point of the story scene.</param>
    public void PlayCurrencyReduceAnimation(CurrencyRewardData currencyRewardData, Vector2 endPos, Action? endAnimationAction) =>
        NewFlight().PlayCurrencyReduceAnimation(currencyRewardData, FromStoryScene(endPos), endAnimationAction);

    /// <summary>
    /// The node's position is read now, so the flight still starts there if the node moves or goes
    /// away afterwards.
    /// </summary>
    public void PlayItemCollectAnimation(ItemId itemId, Node startPos, Action? endAnimationAction) =>
        NewFlight().PlayItemCollectAnimation(itemId, startPos.Position, endAnimationAction);

    public void PlayCaseNoteTokenCollectAnimation(Vector2 startPos, Picture? tokenSprite, Action? endAction) =>
        NewFlight().PlayCaseNoteTokenCollectAnimation(startPos, tokenSprite, endAction);

    /// <summary>
    /// The target is the button's resting place, which stays put while the button itself slides.
    /// Passing true lets the first item bring the button in and the last one send it out.
    /// </summary>
    public void PlayRewardCollectionAnimation(ItemId rewardId, Node itemTransform, Action? endAction) =>
        _rewardCollectionAnimation.PlayRewardCollectionAnimation(
            rewardId, itemTransform.Position, _rewardCollectionAnimation.playButtonDefaultPos, endAction, isPlayButtonAnimationRunning: true);

    /// <param name="onAnimationComplete">Runs once for each of the three icons.</param>
    public void PlayCurrencyCollectAnimation(
        int currencyId, Vector2 startPosition, Node endPosition, bool isCollectAnimationPlayOnes, Action? onAnimationComplete) =>
        _overlay.AddChild(new CurrencyCollectAnimation(this))
            .PlayAnimation(currencyId, startPosition, endPosition, isCollectAnimationPlayOnes, false, BurstIcons, BurstSpread, onAnimationComplete);

    /// <summary>
    /// The 1 and 0 stand where the currency burst passes its three icons and its spread of 0.2.
    /// </summary>
    public void PlayMysteryCapRewardCollectAnimation(
        Vector2 startPosition, Vector2 endPosition, bool isCollectAnimationPlayOnes, BaseReward reward, Action? onAnimationComplete) =>
        _overlay.AddChild(new MysteryCapsRewardCollectAnimation(this))
            .PlayAnimation(startPosition, endPosition, isCollectAnimationPlayOnes, false, 1, 0, reward, onAnimationComplete);

    public RewardCurrencyObject GetOrCreateItemFromPool() => _capPrizes.GetOrCreateItem()!;

    public void ReturnInToPool(RewardCurrencyObject itemUI) => _capPrizes.ReturnItemToPool(itemUI);

    /// <summary>A currency without icons of its own flies as coins.</summary>
    public CurrencyObject GetOrCreateItemFromPool(int currencyId)
    {
        CurrencyObject icon = _icons.GetOrCreateItem()!;
        // Set at every loan, because the currencies share one pool and a returned icon still
        // carries the picture of its last flight.
        icon.Picture = SpriteHandler.Instance.GetCurrencySprite(currencyId) ?? SpriteHandler.Instance.GetCurrencySprite(CurrencyConstant.Coin);
        return icon;
    }

    public void ReturnItemToPool(CurrencyObject currencyObject) => _icons.ReturnItemToPool(currencyObject);

    public Particles GetOrCreateParticleFromPool() => _hits.GetOrCreateItem()!;

    public void ReturnParticleToPool(Particles particle) => _hits.ReturnItemToPool(particle);

    /// <summary>The sparks where something lands.</summary>
    public void PlayHit(Vector2 position, float seconds = 0.5f)
    {
        Particles hit = GetOrCreateParticleFromPool();
        hit.Node.Position = position;
        hit.Play();
        // The timer runs on the manager and not on the flight, so the sparks get back to the pool
        // even if the flight's node is destroyed meanwhile. The default of 0.5 seconds equals the
        // upper Life value in CreateHit; a shorter time could take back sparks that are still
        // showing.
        After(seconds, () => ReturnParticleToPool(hit));
    }

    /// <summary>
    /// Sparks wait for Play, which PlayHit calls after placing them; playing on enable would show
    /// them wherever the pooled node was last.
    /// </summary>
    private static Particles CreateHit() => new(Sparkles.Burst with { Burst = 7, Life = (0.3f, 0.5f) }) { PlaysOnEnable = false };

    /// <summary>
    /// The story scene has a camera of its own, so its coordinates don't fit the overlay. The point
    /// goes to the screen through that camera and back to world coordinates through the board's;
    /// with no camera on the Meta layer it is used as it is.
    /// </summary>
    private static Vector2 FromStoryScene(Vector2 point) =>
        Camera.Of(Layers.Meta) is { } storyCamera ? GameScenes.BoardCamera.ScreenToWorld(storyCamera.WorldToScreen(point)) : point;

    private CollectAnimation NewFlight() => _overlay.AddChild(new CollectAnimation(this));
}
