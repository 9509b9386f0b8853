namespace Brackwin.Game.Systems;

/// <summary>The pieces that the challenge's views share.</summary>
internal static class DailyTaskLooks
{
    private const float FrameInset = 12;

    /// <summary>The day's picture in a brass frame, cropped to a height.</summary>
    public static Node Header(DailyTaskSetDataSO set, float height) =>
        new Node("Header").Sized(Kit.PopupWidth, height).With(
            new Node("Window").Stretched(FrameInset).Clipped().With(Kit.Art(set.header)),
            Kit.Plate("kit/frame", Kit.PopupWidth, height));

    /// <summary>A card whose heading is on a strip of the day's colour.</summary>
    public static Image Panel(DailyTaskSetDataSO set, float height, params IEnumerable<IHasNode?> onStrip) =>
        Kit.Plate("kit/card", Kit.PopupWidth, height).With(
            new Image("kit/header") { KeepsAspect = false, Color = set.color }.Sized(Kit.PopupWidth - 2, 72).Docked(Anchor.Top, 0, -1).With(onStrip));

    public static Image CardBase(DailyTaskType type) =>
        new Image(type == DailyTaskType.PremiumTask ? "kit/card-gold" : "kit/card") { KeepsAspect = false }.Stretched();

    public static void ShowTask(TaskPlayerData task, Image icon, Label title, ProgressBar progress)
    {
        icon.Picture = TaskEngine.Instance.GetTaskIcon(task.taskID);
        title.SetTerm(TaskEngine.Instance.GetTaskTitle(task.taskID), task.taskTotalProgress);
        progress.Show(task.taskCurrentProgress, task.taskTotalProgress);
    }

    /// <summary>Hides the widget for no reward.</summary>
    public static void ShowReward(Reward widget, BaseReward? reward)
    {
        if (reward is null)
            widget.Hidden();
        else
            widget.Set(reward);
    }
}
