/*
 * Puts the booster's views on the core game canvas. Feedback cards are pooled per multiplier and
 * return to their pool when they have faded, while each announcement is a new view handed to the
 * automatic popup list, which is given the call that shows it.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Owns the booster's passing views, of which every multiplier has its own.</summary>
public sealed class GeneratorBoosterUIHandler : Manager<GeneratorBoosterUIHandler>
{
    private const int FeedbackPoolSize = 3;

    private readonly Dictionary<int, ItemPool<GeneratorBoosterFeedbackView>> _feedbackPools = [];

    private static Node Canvas => CoregameUiManager.Instance.Canvas.Node;

    public void ShowFeedback(int multiplier)
    {
        // A card's texts are set when it is built, so one pool can't serve two multipliers. The
        // pool is made at the first use of a multiplier.
        if (!_feedbackPools.TryGetValue(multiplier, out ItemPool<GeneratorBoosterFeedbackView>? pool))
        {
            _feedbackPools[multiplier] = pool =
                new(() => new GeneratorBoosterFeedbackView(GeneratorBoosterManager.Instance.StepOf(multiplier)), FeedbackPoolSize);
            pool.InitializeItemPool(Canvas);
        }
        // If the pool yields no view, the feedback is skipped.
        if (pool.GetOrCreateItem() is { } view)
            view.ShowView(() => pool.ReturnItemToPool(view));
    }

    public void ShowAnnouncementView(int multiplier)
    {
        var view = Canvas.AddChild(new GeneratorBoosterAnnouncementView(GeneratorBoosterManager.Instance.StepOf(multiplier)));
        AutoPopupHandler.Instance.AddInAutoOpenPopupList(view, view.ShowView);
    }
}
