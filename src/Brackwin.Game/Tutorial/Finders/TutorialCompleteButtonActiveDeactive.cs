/*
 * Sets the node's visibility when enabled, and checks again at each tutorial completion until its
 * own tutorial is done.
 */
namespace Brackwin.Game.Tutorials;

/// <summary>Keeps its node hidden until a tutorial is completed.</summary>
public sealed class TutorialCompleteButtonActiveDeactive(TutorialType tutorialType) : Component
{
    protected override void OnEnabled() => Check(tutorialType);

    protected override void OnDestroyed() => TutorialManager.onTutorialComplete -= Check;

    private void Check(TutorialType completed)
    {
        bool isCompleted = TutorialManager.Instance.IsTutorialCompleted(tutorialType);
        // Removing before adding keeps repeated enabling from stacking up subscriptions, and
        // leaves none once the tutorial is completed.
        TutorialManager.onTutorialComplete -= Check;
        if (!isCompleted)
            TutorialManager.onTutorialComplete += Check;
        Node.Active = isCompleted;
    }
}
