namespace Brackwin.Game.Tutorials;

/// <summary>A tutorial starts when all of its conditions pass, and is completed unseen when all of them fail.</summary>
public abstract class BaseTutorialCondition
{
    public abstract bool IsTutorialConditionPassed();
}

public sealed class MinimumOrderManiaLevelCondition(int minOrderManiaLevel) : BaseTutorialCondition
{
    public override bool IsTutorialConditionPassed() => GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= minOrderManiaLevel;
}

public sealed class MaximumOrderManiaLevelCondition(int maxOrderManiaLevel) : BaseTutorialCondition
{
    /// <summary>A live event sets this for its introduction.</summary>
    public int MaxOrderManiaLevel { get; set; } = maxOrderManiaLevel;

    public override bool IsTutorialConditionPassed() => GlobalDataSavingManager.Instance.GetOrderManiaLevel() <= MaxOrderManiaLevel;
}

public sealed class MinimumFtueOrderLevelCondition(int minFtueOrderLevel) : BaseTutorialCondition
{
    public override bool IsTutorialConditionPassed() => GameplayDataHandler.Instance.GetFtueOrderLevel() >= minFtueOrderLevel;
}

public sealed class MaximumFtueOrderLevelCondition(int maxFtueOrderLevel) : BaseTutorialCondition
{
    public override bool IsTutorialConditionPassed() => GameplayDataHandler.Instance.GetFtueOrderLevel() <= maxFtueOrderLevel;
}

public sealed class PreCompleteTutorialCondition(params TutorialType[] preCompleteTutorials) : BaseTutorialCondition
{
    public override bool IsTutorialConditionPassed() => preCompleteTutorials.All(TutorialManager.Instance.IsTutorialCompleted);
}

/// <summary>For a lesson that makes sense only while something holds, such as a full board.</summary>
public sealed class CircumstanceCondition(Func<bool> isMet) : BaseTutorialCondition
{
    public override bool IsTutorialConditionPassed() => isMet();
}

/// <summary>Passes while some bubble on the board has time left.</summary>
public sealed class TapOnBubbleTutorialConditions : BaseTutorialCondition
{
    public override bool IsTutorialConditionPassed() =>
        ItemBubbleHandler.Instance.GetAllBubbleItems().Any(item =>
            item.BaseItemPlayerData is BubbleItemPlayerData bubble
            && bubble.startTime.AddSeconds(ItemBubbleHandler.Instance.BubbleDestroyTime) > CustomTime.GetCurrentTime());
}
