using Newtonsoft.Json;

namespace Brackwin.Game.CoreGame;

public sealed partial class GameplayDataHandler
{
    /// <summary>All that belongs to one board. The cells and the reward stack stay absent until someone who knows their default asks.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class GameplayData
    {
        [JsonProperty("bpd")]
        private BoardPlayerData? _boardPlayerData;

        [JsonProperty("rspd")]
        private RewardStackPlayerData? _rewardStackPlayerData;

        [JsonProperty("opd")]
        private OrdersPlayerData? _orderPlayerData = new();

        [JsonProperty("spd")]
        private StoragePlayerData? _storagePlayerData = new();

        [JsonProperty("dpd")]
        private DiscoveryPlayerData? _discoveryPlayerData = new();

        public static string ChangeKey(int gameplayId, string record) => $"{gameplayId}{PrefsConstants.CLOUD_GAMEPLAYDATA_KEY_SEPERATOR}{record}";

        /// <summary>Null only when there is no record and the default is empty.</summary>
        public BoardPlayerData? GetBoardData(string defaultData) =>
            _boardPlayerData ??= SerializeUtility.DeserializeObject<BoardPlayerData>(defaultData);

        public void SetBoardData(BoardPlayerData data) => _boardPlayerData = data;

        public RewardStackPlayerData? GetRewardStackData(string defaultData) =>
            _rewardStackPlayerData ??= SerializeUtility.DeserializeObject<RewardStackPlayerData>(defaultData);

        public void SetRewardStackData(RewardStackPlayerData data) => _rewardStackPlayerData = data;

        public OrdersPlayerData GetOrderData() => _orderPlayerData ??= new OrdersPlayerData();

        public void SetOrderData(OrdersPlayerData data) => _orderPlayerData = data;

        public StoragePlayerData GetStorageData() => _storagePlayerData ??= new StoragePlayerData();

        public void SetStorageData(StoragePlayerData data) => _storagePlayerData = data;

        public DiscoveryPlayerData GetDiscoveryData() => _discoveryPlayerData ??= new DiscoveryPlayerData();

        public void SetDiscoveryData(DiscoveryPlayerData data) => _discoveryPlayerData = data;

        public Dictionary<string, string> GetPlayerDataForCloud(int gameplayId) => new()
        {
            [ChangeKey(gameplayId, PrefsConstants.BOARD_DATA)] = SerializeUtility.SerializeObject(_boardPlayerData),
            [ChangeKey(gameplayId, PrefsConstants.REWARD_STACK_DATA)] = SerializeUtility.SerializeObject(_rewardStackPlayerData),
            [ChangeKey(gameplayId, PrefsConstants.ORDER_DATA)] = SerializeUtility.SerializeObject(_orderPlayerData),
            [ChangeKey(gameplayId, PrefsConstants.STORAGE_DATA)] = SerializeUtility.SerializeObject(_storagePlayerData),
            [ChangeKey(gameplayId, PrefsConstants.DISCOVERY_DATA)] = SerializeUtility.SerializeObject(_discoveryPlayerData),
        };
    }
}
