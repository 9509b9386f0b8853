/*
 * Keeps one container of records per board id and is the way in to them for the features. The
 * getters hand out a record from the board's container, and a feature changes it in place and then
 * calls SaveData, which writes all boards as one JSON text and afterwards announces each record. A
 * board asked for before it has any data gets an empty container on the spot, so the getters need
 * no separate set-up.
 */
using System.Text;

namespace Brackwin.Game.CoreGame;

/// <summary>Hands each feature its record of a board, to be changed in place, and saves all boards together.</summary>
public sealed partial class GameplayDataHandler : Manager<GameplayDataHandler>
{
    public const int MainGameplayId = 0;

    private Dictionary<int, GameplayData> _gameplayDataDict = [];

    public BoardPlayerData GetBoardPlayerData(int gameplayId, string defaultData) => ContainerOf(gameplayId).GetBoardData(defaultData)!;

    public RewardStackPlayerData GetRewardStackPlayerData(int gameplayId, string defaultData)
    {
        // Only logs: the call below still makes an empty container for the unknown id.
        if (!_gameplayDataDict.ContainsKey(gameplayId))
            Log.Info("Gameplay Id not found");
        return ContainerOf(gameplayId).GetRewardStackData(defaultData)!;
    }

    public OrdersPlayerData GetOrderPlayerData(int gameplayId) => ContainerOf(gameplayId).GetOrderData();

    public int GetFtueOrderLevel() => GetOrderPlayerData(MainGameplayId).FTUEOrderLevel;

    public StoragePlayerData GetStoragePlayerData(int gameplayId) => ContainerOf(gameplayId).GetStorageData();

    public DiscoveryPlayerData GetDiscoveryPlayerData(int gameplayId) => ContainerOf(gameplayId).GetDiscoveryData();

    /// <summary>Never batched: listeners count on hearing of every change.</summary>
    public void SaveData()
    {
        var json = new StringBuilder("{");
        // Gathered first and raised only after the loop, so a listener that asks for a new board
        // cannot change the dictionary while it is being walked.
        List<Dictionary<string, string>> changes = [];
        foreach ((int id, GameplayData container) in _gameplayDataDict)
        {
            Dictionary<string, string> records = container.GetPlayerDataForCloud(id);
            // The comma goes before every board but the first, because the list is still empty on
            // the first pass.
            container.AppendJson(json.Append(changes.Count > 0 ? "," : ""), records, id);
            changes.Add(records);
        }
        json.Append('}');
        GlobalDataSavingManager.Instance.SaveGameplayPlayerData(json.ToString());
        foreach ((string key, string record) in changes.SelectMany(records => records))
            GlobalDataSavingManager.RaiseOnGlobalDataChange(key, record);
    }

    /// <summary>
    /// Unlike the getters, this makes no container: an unknown id gives null.
    /// </summary>
    public Dictionary<string, string>? GetPlayerDataForCloud(int gameplayId) =>
        _gameplayDataDict.GetValueOrDefault(gameplayId)?.GetPlayerDataForCloud(gameplayId);

    /// <summary>The saved boards are never replaced from outside, so this takes nothing over.</summary>
    public void SetPlayerDataForCloud(Dictionary<string, string> data)
    {
    }

    protected override void SelfInitialize()
    {
        _gameplayDataDict = GlobalDataSavingManager.Instance.GetGameplayPlayerData() ?? [];
        OnSelfInitializeComplete();
    }

    /// <summary>
    /// Covers a missing id as well as a saved null. The new container is kept at once but reaches
    /// the store only with the next SaveData.
    /// </summary>
    private GameplayData ContainerOf(int gameplayId) =>
        _gameplayDataDict.GetValueOrDefault(gameplayId) ?? (_gameplayDataDict[gameplayId] = new GameplayData());
}
