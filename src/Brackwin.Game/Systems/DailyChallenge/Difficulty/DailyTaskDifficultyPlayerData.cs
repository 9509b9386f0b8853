namespace Brackwin.Game.Systems;

public sealed class DailyTaskDifficultyPlayerData
{
    /// <summary>1 on the first day.</summary>
    public int daysSinceUnlock;
    public int energyTarget;

    /// <summary>Since the last balance, or the start of the day.</summary>
    public int energyUsed;
    public int dailyEnergyUsed;
    public int weeklyEnergyUsed;

    /// <summary>Since the same moment. Below zero while orders that were paid for with counted energy are still to be served.</summary>
    public int ordersCompleted;

    /// <summary>The tokens of this week's premium tasks.</summary>
    public int goldTaskPoints;

    public void DailyReset()
    {
        energyUsed = dailyEnergyUsed = ordersCompleted = 0;
        daysSinceUnlock++;
    }

    public void WeeklyReset() => energyUsed = weeklyEnergyUsed = ordersCompleted = goldTaskPoints = 0;
}
