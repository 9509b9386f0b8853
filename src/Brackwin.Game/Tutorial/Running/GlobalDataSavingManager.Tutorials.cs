/*
 * Reads and writes the tutorials' progress as one object, under a key both methods must share.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public TutorialsPlayerData? GetTutorialsPlayerData() => Load<TutorialsPlayerData>(PrefsConstants.Tutorial_Pref_Key);

    public void SaveTutorialsPlayerData(TutorialsPlayerData data) => Save(PrefsConstants.Tutorial_Pref_Key, data);
}
