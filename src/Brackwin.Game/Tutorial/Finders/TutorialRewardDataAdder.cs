namespace Brackwin.Game.Tutorials;

/// <summary>Shows a button that names a reward while a step runs, and gives the reward when it is taken away.</summary>
public sealed class TutorialRewardDataAdder(KitButton rewardButton, string rewardDisplayString, BaseReward reward)
{
    public void ActiveTutorialButtonText() => (rewardButton.Node.Active, rewardButton.Label.Text) = (true, rewardDisplayString);

    public void DeactiveTutorialButton()
    {
        rewardButton.Hidden();
        reward.GiveReward();
    }
}
