/*
 * Loads and saves the progress record and keeps its task records in step with the case's script. A
 * change of case clears the area's data, which is made afresh when the next area is built.
 */
namespace Brackwin.Game.MetaGame;

public sealed partial class MetaAreaManager
{
    public void SaveData() => GlobalDataSavingManager.Instance.SaveMetaPlayerData(_metaData);

    private void LoadData()
    {
        _metaData = GlobalDataSavingManager.Instance.GetMetaPlayerData() ?? new MetaPlayerData();
        // Judged by the saved records, before they are matched to the script, so a case finished
        // at its old length still counts as finished.
        if (IsCurrentAreaComplete() && HasNextArea)
            SetArea(_metaData.currentAreaId + 1);
        CheckForNewTaskAddedInData();
    }

    /// <summary>Brings a save in line with a case that an update has made longer or shorter.</summary>
    private void CheckForNewTaskAddedInData()
    {
        if (_metaData.areaData is not { } area || area.taskData.Count == CurrentCase.tasks.Length)
            return;
        area.taskData = RecordsFor(area);
        SaveData();
    }

    private void SetArea(int areaId)
    {
        (_metaData.currentAreaId, _metaData.cluesFound, _metaData.giftsClaimed) = (areaId, 0, 0);
        (_metaData.caseFoundings, _metaData.areaData) = ([], null);
        SaveData();
    }

    private MetaAreaData GetCurrentAreaData()
    {
        if (_metaData.areaData is null)
        {
            (_metaData.caseFoundings ??= []).AddRange(CurrentCase.defaultEvidences);
            _metaData.areaData = new MetaAreaData();
            AreaData.taskData = RecordsFor(AreaData);
        }
        return AreaData;
    }

    /// <summary>
    /// Keeps the records that exist and drops those whose task has gone. A missing one is done if
    /// its id is below the current task: at currentTask 4, a new task 3 is done and a new task 5 is
    /// not.
    /// </summary>
    private Dictionary<int, Records.TaskData> RecordsFor(MetaAreaData area) => CurrentCase.tasks.ToDictionary(
        task => task.taskId,
        task => area.taskData.GetValueOrDefault(task.taskId) ?? new Records.TaskData { isCompleted = task.taskId < area.currentTask });
}
