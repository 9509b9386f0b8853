/*
 * Loads and saves the story's progress under one key; a load may give null.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public MetaPlayerData? GetMetaPlayerData() => Load<MetaPlayerData>(PrefsConstants.Meta_Player_Data);

    public void SaveMetaPlayerData(MetaPlayerData data) => SaveAndAnnounce(PrefsConstants.Meta_Player_Data, data);
}
