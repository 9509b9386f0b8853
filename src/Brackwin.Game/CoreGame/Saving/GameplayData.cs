using System.Globalization;
using System.Text;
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

        public Dictionary<string, string> GetPlayerDataForCloud(int gameplayId) =>
            Members().ToDictionary(member => ChangeKey(gameplayId, member.Record), member => SerializeUtility.SerializeObject(member.Value));

        /// <summary>
        /// Adds this board to the text of the saved map of boards, from the records' own texts: a record reads the same whole or
        /// inside the map, so each is written once.
        /// </summary>
        public void AppendJson(StringBuilder json, Dictionary<string, string> records, int gameplayId)
        {
            json.Append('"').Append(gameplayId.ToString(CultureInfo.InvariantCulture)).Append("\":{");
            foreach ((string name, string record, _) in Members())
                json.Append('"').Append(name).Append("\":").Append(records[ChangeKey(gameplayId, record)]).Append(',');
            json[^1] = '}';
        }

        // The saved members in their order, each with the name that its changes go by.
        private (string Name, string Record, object? Value)[] Members() =>
        [
            ("bpd", PrefsConstants.BOARD_DATA, _boardPlayerData),
            ("rspd", PrefsConstants.REWARD_STACK_DATA, _rewardStackPlayerData),
            ("opd", PrefsConstants.ORDER_DATA, _orderPlayerData),
            ("spd", PrefsConstants.STORAGE_DATA, _storagePlayerData),
            ("dpd", PrefsConstants.DISCOVERY_DATA, _discoveryPlayerData),
        ];
    }
}
