/*
 * Checks how a task counts the changes it listens for, and how the shared TaskEngine passes them
 * to its handlers. Balance changes reach the task as a side effect of UpdateCurrencyValue, without
 * a direct call. The calls list records the callbacks, so the tests can check their order as well
 * as their number.
 */
namespace Brackwin.Game.Tests;

public sealed class TaskEngineTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATask_CountsBalanceChanges_PastItsTarget_AndThenNoMore()
    {
        List<string> calls = [];
        var record = new TaskPlayerData(new TaskData { taskID = TaskID.GemSpend, taskTotalProgress = 5, reward = new CurrencyRewardData(1, 9) });
        _ = new CommonDS.Task(record) { onComplete = _ => calls.Add("complete"), onDataChanged = () => calls.Add("changed") };

        // Spending 4 brings the progress to 4; the gain of 10 and the 0 do not count. Spending 3
        // more makes 7, past the target of 5, and completes the task, so the last 1 is ignored.
        foreach (int change in (int[])[-4, 10, 0, -3, -1])
            CurrencyDataManager.Instance.UpdateCurrencyValue(CurrencyDataManager.Instance.GetCurrencyId(DynamicCurrency.Gem), change);

        // On the step that completes the task, completion is told before the change of data.
        Assert.Equal(["changed", "complete", "changed"], calls);
        Assert.Equal(
            """{"ti":3,"ts":1,"ttp":5,"tcp":7,"rpd":{"crd":{"ci":1,"q":9},"ird":null,"chrd":null}}""", SerializeUtility.SerializeObject(record));
    }

    [Fact]
    public void HandlersThatComeOrGoDuringARaise_CountFromTheNext()
    {
        List<string> calls = [];
        TaskEngine bus = TaskEngine.Instance;
        void Leaving(BaseTaskTriggerData _) => calls.Add("leaving");
        void Swapping(BaseTaskTriggerData _)
        {
            // Changes the list while it is being raised. Leaving still runs in this raise and the
            // new handler waits, so the engine must go through the handlers as they stood at the
            // start.
            bus.DeregisterAction(TaskID.None, Swapping);
            bus.DeregisterAction(TaskID.None, Leaving);
            bus.RegisterAction(TaskID.None, _ => calls.Add("coming"));
        }
        bus.RegisterAction(TaskID.None, Swapping);
        bus.RegisterAction(TaskID.None, Leaving);

        bus.InvokeAction(TaskID.None, new BaseTaskTriggerData());
        bus.InvokeAction(TaskID.None, new BaseTaskTriggerData());

        Assert.Equal(["leaving", "coming"], calls);
    }

    /// <summary>
    /// Goes through the enum itself, so a new kind of task fails here until it has a title and an
    /// icon.
    /// </summary>
    [Fact]
    public void EveryKindOfTask_HasATitleAndAnIcon() => Assert.All(Enum.GetValues<TaskID>().Except([TaskID.None]), id =>
    {
        Assert.NotEmpty(TaskEngine.Instance.GetTaskTitle(id));
        Assert.True(TaskEngine.Instance.GetTaskIcon(id).Size.X > 0);
    });
}
