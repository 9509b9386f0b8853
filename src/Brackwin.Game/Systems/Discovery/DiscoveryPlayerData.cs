/*
 * Holds the player's progress in the book as two bit masks for each chain, keyed by category id.
 * ItemState is only the instruction passed to SetData: it is turned into bits and never stored,
 * and the queries work the answer back out of the masks. Writer puts the same data into the save
 * by hand, so its property names and the fields have to change together.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Brackwin.Game.Systems;

public enum ItemState
{
    None,
    /// <summary>
    /// Sets no bit. Passing it to SetData only makes sure that the chain has a record, and leaves
    /// earlier progress as it was.
    /// </summary>
    Locked,
    Discovered,

    /// <summary>Discovered, and its gift collected.</summary>
    Unlocked,
}

/// <summary>What the player has found, saved with the board.</summary>
[JsonConverter(typeof(Writer))]
public sealed class DiscoveryPlayerData
{
    /// <summary>
    /// Writer repeats this name as a literal; if only one of the two changes, the written name no
    /// longer matches the member.
    /// </summary>
    [JsonProperty("dcpdD")]
    public Dictionary<int, DiscoveryCategoryPlayerData> discoveryCategoryPlayerDatas = [];

    /// <summary>
    /// Creates the chain's record the first time it is touched, whatever the state.
    /// </summary>
    public void SetData(int itemIndex, int categoryId, ItemState state)
    {
        if (GetDiscoveryCategoryDataSO(categoryId) is not { } record)
            discoveryCategoryPlayerDatas[categoryId] = record = new DiscoveryCategoryPlayerData();
        record.SetData(itemIndex, state);
    }

    /// <summary>
    /// Gives the player's record, not the content that the handler's method of the same name
    /// returns. It is null for a chain never touched, which the queries below take as false.
    /// </summary>
    public DiscoveryCategoryPlayerData? GetDiscoveryCategoryDataSO(int categoryId) => discoveryCategoryPlayerDatas.GetValueOrDefault(categoryId);

    public bool IsItemDiscover(int itemIndex, int categoryId) => GetDiscoveryCategoryDataSO(categoryId)?.IsItemDiscover(itemIndex) == true;

    public bool IsAnyRewardUnclaimedByCategory(int categoryId) => GetDiscoveryCategoryDataSO(categoryId)?.IsAnyRewardUnclaimed() == true;

    /// <summary>Writes the members as the plain serialiser would, without looking each one up: the board saves this at every change.</summary>
    private sealed class Writer : RecordWriter<DiscoveryPlayerData>
    {
        protected override void Write(JsonWriter writer, DiscoveryPlayerData value)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("dcpdD");
            if (value.discoveryCategoryPlayerDatas is not { } categories)
                writer.WriteNull();
            else
            {
                writer.WriteStartObject();
                foreach ((int category, DiscoveryCategoryPlayerData? record) in categories)
                {
                    // The invariant culture keeps the key the same whatever the device's language.
                    writer.WritePropertyName(category.ToString(CultureInfo.InvariantCulture));
                    if (record is null)
                    {
                        writer.WriteNull();
                        continue;
                    }
                    writer.WriteStartObject();
                    // The names come from the fields, so renaming a field renames it in the save.
                    // A new field is not saved until it is written here too.
                    writer.WritePropertyName(nameof(record.itemsDiscovered));
                    writer.WriteValue(record.itemsDiscovered);
                    writer.WritePropertyName(nameof(record.itemsCollected));
                    writer.WriteValue(record.itemsCollected);
                    writer.WriteEndObject();
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
    }
}

/// <summary>One chain: bit i of each mask stands for slot i.</summary>
public sealed class DiscoveryCategoryPlayerData
{
    /// <summary>
    /// The number of bits in an int. A slot past it would have no bit to be remembered by.
    /// </summary>
    public const int MostSlots = 32;

    public int itemsDiscovered;
    public int itemsCollected;

    /// <summary>Nothing is ever taken back.</summary>
    public void SetData(int index, ItemState state)
    {
        // Unlocked sets both bits, so a collected slot always counts as discovered too.
        if (state is ItemState.Discovered or ItemState.Unlocked)
            itemsDiscovered |= Bit(index);
        if (state is ItemState.Unlocked)
            itemsCollected |= Bit(index);
    }

    /// <summary>
    /// Compared with zero rather than tested for being positive, because the bit of slot 31 makes
    /// the mask negative. An index of -1 has no bit and gives false.
    /// </summary>
    public bool IsItemDiscover(int index) => (itemsDiscovered & Bit(index)) != 0;

    public bool IsItemCollected(int index) => (itemsCollected & Bit(index)) != 0;

    public bool IsItemRewardUnclaimed(int index) => IsItemDiscover(index) && !IsItemCollected(index);

    /// <summary>
    /// With slots 0 and 2 discovered (5) and slot 2 collected (4), 5 &amp; ~4 leaves 1: the gift of
    /// slot 0 still waits.
    /// </summary>
    public bool IsAnyRewardUnclaimed() => (itemsDiscovered & ~itemsCollected) != 0;

    public bool IsAnyItemDiscoverd() => itemsDiscovered != 0;

    // A shift would wrap an index that is out of range round to another slot.
    private static int Bit(int index) => index is >= 0 and < MostSlots ? 1 << index : 0;
}
