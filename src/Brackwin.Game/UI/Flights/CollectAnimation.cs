/*
 * Runs one flight and then destroys its own node, so an instance serves a single call. The
 * currency methods work out a path once and hand Launch a function that makes an icon's routine;
 * Launch staggers the icons, waits for the last one and calls Finish. Items and tokens fly singly,
 * in routines of their own that also end in Finish. Currency icons are borrowed from the manager's
 * pool and go back on landing, whereas items and tokens are children of this node and go with it.
 */
namespace Brackwin.Game.UI;

/// <summary>One flight: of currency to or from its counter, of an item to the stack, or of a clue to the case notes.</summary>
public sealed class CollectAnimation(CollectAnimationManager manager) : Component
{
    private const float Magnitude = 0.5f;
    private const float Interval = 0.07f;
    private const float IconSeconds = 0.4f;
    private const float CostReach = 0.9f;
    private const float LingerSeconds = 0.7f;
    private const float ItemSeconds = 0.6f;
    private const float ItemSize = 132;
    private const float TokenSeconds = 0.8f;
    private const float TokenSize = 300;

    private static readonly Vector2 TokenBend = new(0, 3);
    private static readonly Curve IconScale = new((0, 0.4f), (0.35f, 1.5f), (1, 0.6f));
    private static readonly Curve TokenScale = new((0, 0), (0.2f, 1), (0.5f, 0.9f), (1, 0.35f));

    /// <summary>
    /// From 8 up it is 5 icons; below that one less than the quantity, kept within 1 to 4: 1 and 2
    /// give 1, 3 gives 2, 7 gives 4.
    /// </summary>
    public static int IconCount(int quantity) => quantity >= 8 ? 5 : Math.Clamp(quantity - 1, 1, 4);

    public static int CostIconCount(int quantity) => Math.Clamp(quantity, 2, 5);

    public void PlayCurrencyCollectAnimation(CurrencyRewardData reward, Vector2 startPos, Action? endAnimationAction, Action? startAnimationAction)
    {
        FlightPath path = PathToCounter(startPos, reward.currencyId);
        StartRoutine(Launch(IconCount(reward.quantity), endAnimationAction, index => FlyIcon(reward.currencyId, path, 0, 1, () =>
        {
            if (index == 0)
                Log.Guard(startAnimationAction);
            Vibrator.Vibrate(Vibrator.collectIntensity);
        })));
    }

    /// <summary>The way to the counter, flown backwards and stopping just short of the thing bought.</summary>
    public void PlayCurrencyReduceAnimation(CurrencyRewardData cost, Vector2 target, Action? endAnimationAction)
    {
        FlightPath path = PathToCounter(target, cost.currencyId);
        // Progress runs from 1 down to 0.1, so an icon starts at the counter's end of the path and
        // stops before the other; that takes 0.4 * 0.9 = 0.36 seconds.
        StartRoutine(Launch(CostIconCount(cost.quantity), endAnimationAction, _ => FlyIcon(cost.currencyId, path, 1, 1 - CostReach, null)));
    }

    public void PlayItemCollectAnimation(ItemId itemId, Vector2 startPos, Action? endAnimationAction) =>
        StartRoutine(FlyItem(Kit.Icon(ItemHandler.Instance.GetItemSprite(itemId), ItemSize), startPos, endAnimationAction));

    public void PlayCaseNoteTokenCollectAnimation(Vector2 startPos, Picture? tokenSprite, Action? endAction) =>
        StartRoutine(FlyToken(Kit.Icon(tokenSprite, TokenSize), startPos, endAction));

    public static Vector2 GetEndPosition(int currencyId) => TopBar.Current.GetCurrencyTarget(currencyId).Position;

    private static FlightPath PathToCounter(Vector2 start, int currencyId) => FlightPath.Bent(start, GetEndPosition(currencyId), Magnitude);

    private IEnumerator<Wait> Launch(int count, Action? done, Func<int, IEnumerator<Wait>> flyIcon)
    {
        for (int i = 0; i < count - 1; i++)
        {
            StartRoutine(flyIcon(i));
            yield return Wait.Seconds(Interval);
        }
        // The flights are equally long, so the icon that leaves last also lands last. Of 5
        // collected icons it leaves after about 0.28 seconds and lands at 0.68, and Finish follows
        // at 1.38. The count must be at least 1, which both count methods ensure; a lone icon has
        // index 0 and so still runs the start action.
        yield return Wait.For(flyIcon(count - 1));
        yield return Wait.Seconds(LingerSeconds);
        Finish(done);
    }

    private IEnumerator<Wait> FlyIcon(int currencyId, FlightPath path, float from, float to, Action? onLanding)
    {
        CurrencyObject icon = manager.GetOrCreateItemFromPool(currencyId);
        yield return Wait.Over(IconSeconds * MathF.Abs(to - from), progress =>
        {
            float t = float.Lerp(from, to, progress);
            icon.Node.Position = path.At(Curve.InOutSine.Evaluate(t));
            // float.Lerp does not clamp, so the curve's keys of 0.4, 1.5 and 0.6 become scales of
            // 0.76, 1.2 and 0.84.
            icon.Scaled(float.Lerp(0.6f, 1, IconScale.Evaluate(t)));
        });
        onLanding?.Invoke();
        manager.PlayHit(icon.Node.Position);
        manager.ReturnItemToPool(icon);
        SoundHandler.InstanceOrNull?.PlayCurrencySound(currencyId);
    }

    private IEnumerator<Wait> FlyItem(Image item, Vector2 start, Action? done)
    {
        // The stack button may have been shown only in this frame, and the board may be gone by its end.
        yield return Wait.EndOfFrame;
        // Without a UI manager the end equals the start: the item stays in place for its 0.6
        // seconds, and the end action still runs.
        Vector2 end = CoregameUiManager.InstanceOrNull?.GetView<GamePlayView>().rewardStackView.GetRewardImagePosition().Position ?? start;
        Node.AddChild(item);
        yield return Wait.Over(ItemSeconds, t => item.Node.Position = Vector2.Lerp(start, end, Curve.InBack.Evaluate(t)));
        Finish(done);
    }

    private IEnumerator<Wait> FlyToken(Image token, Vector2 start, Action? done)
    {
        CaseNoteButton button = MainUIManager.Instance.GetView<HomeView>().caseNoteButton;
        Vector2 end = button.Node.Position;
        // The curve does not reach its control point: 3 units aside from the middle of the line
        // bend it by 1.5 halfway.
        Vector2 control = (start + end) / 2 + TokenBend;
        Node.AddChild(token);
        yield return Wait.Over(TokenSeconds, t =>
            token.Scaled(TokenScale.Evaluate(t)).Node.Position = Maths.Bezier(start, control, end, Curve.InOutSine.Evaluate(t)));
        Finish(done);
        button.PlayWobbleAnimation();
    }

    private void Finish(Action? done)
    {
        Node.Destroy();
        done?.Invoke();
    }
}
