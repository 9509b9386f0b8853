/*
 * Reports how far the player has come: language choice, tutorial steps, finished tasks and order
 * levels. The handlers pass their values to the shared Send, and SendLevel also files Order Mania
 * levels with the design service as progression events.
 */
using static Brackwin.Game.Services.CommonAnalyticsConstants;

namespace Brackwin.Game.Services;

public sealed class LanguageAnalyticsHandler : BaseAnalyticsHandler
{
    public void OnLanguageSelected(string location, string language) => Send("Language", (LOCATION, location), (LANGUAGE, language));
}

public sealed class TutorialAnalyticsHandler : BaseAnalyticsHandler
{
    public void OnTermsAndConditionsAccepted() => SendStep("Terms_And_Conditions");

    public void OnAreaStoryStart() => SendStep("Area_Story_Start");

    public void OnAreaStoryEnd() => SendStep("Area_Story_End");

    public void OnTutorialStart(TutorialType tutorialType) => SendStep($"{tutorialType}_Started");

    public void OnTutorialEnd(TutorialType tutorialType) => SendStep($"{tutorialType}_Ended");

    private static void SendStep(string name) => Send("Tutorial_Data", (TUTORIAL_NAME, name));
}

public sealed class MetaAnalyticsHandler : BaseAnalyticsHandler
{
    /// <summary>
    /// UserType is read as the event is sent, so one player can appear as "Free" and later as
    /// "Payer".
    /// </summary>
    public void OnTaskCompleted(string areaName, int taskId) =>
        Send("Task_Completed", (AREA_NAME, areaName), (TASK_ID, taskId), (USER_TYPE, UserType));
}

public sealed class OrderSystemAnalyticsHandler : BaseAnalyticsHandler
{
    private const int EnergyBucketSize = 20;

    public void OnFTUELevelStarted(int level) => Send("FTUE_Order_Data", (ACTION, "Start"), (LEVEL, level));

    public void OnFTUELevelFinish(int level) => Send("FTUE_Order_Data", (ACTION, "Finish"), (LEVEL, level));

    public void OnOrderManiaLevelStarted(int level) => SendLevel("Start", ProgressionStatus.Start, level);

    public void OnOrderManiaLevelFinish(int level) => SendLevel("Finish", ProgressionStatus.Complete, level);

    /// <summary>
    /// Sends only the energy data. The overload without energyUsed reports the finish and the
    /// progression, so a full report takes both calls.
    /// </summary>
    public void OnOrderManiaLevelFinish(int level, int energyUsed) =>
        Send("OrderMania_EnergyData", (LEVEL, level), (ENERGY_BUCKET, Utility.GetBucket(energyUsed, EnergyBucketSize)));

    private static void SendLevel(string action, ProgressionStatus status, int level)
    {
        Send("OrderMania_Data", (ACTION, action), (LEVEL, level), (USER_TYPE, UserType));
        // Goes past the test-device filter, so a test device sends this but not the event above.
        AnalyticsManager.Instance.LogProgressionEvent(status, level);
    }
}
