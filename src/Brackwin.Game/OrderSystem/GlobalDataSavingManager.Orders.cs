/*
 * Loads and saves the player data of the numbered levels, the generated levels and the generator
 * booster, each under its own preferences key.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    /// <summary>
    /// The result may be null, which GetOrderManiaLevel turns into level 0; it calls this each time
    /// and keeps no copy of the level.
    /// </summary>
    public OrderManiaPlayerData? GetOrderManiaPlayerData() => Load<OrderManiaPlayerData>(PrefsConstants.Order_Mania_key);

    /// <summary>
    /// Goes through SaveAndAnnounce, where the saves for generated levels and the booster use Save.
    /// </summary>
    public void SaveOrderManiaPlayerData(OrderManiaPlayerData data) => SaveAndAnnounce(PrefsConstants.Order_Mania_key, data);

    /// <summary>The game's measure of progress, which every feature opens by. It is 0 during the first-time orders.</summary>
    public int GetOrderManiaLevel() => GetOrderManiaPlayerData()?.orderManiaLevel ?? 0;

    public DynamicLevelPlayerData? GetDynamicLevelPlayerData() => Load<DynamicLevelPlayerData>(PrefsConstants.Dynamic_Level_Player_Data);

    public void SaveDynamicLevelPlayerData(DynamicLevelPlayerData data) => Save(PrefsConstants.Dynamic_Level_Player_Data, data);

    public GeneratorBoosterPlayerData? GetGeneratorBoosterPlayerData() =>
        Load<GeneratorBoosterPlayerData>(PrefsConstants.Generator_Booster_Player_Data);

    public void SaveGeneratorBoosterPlayerData(GeneratorBoosterPlayerData data) => Save(PrefsConstants.Generator_Booster_Player_Data, data);
}
