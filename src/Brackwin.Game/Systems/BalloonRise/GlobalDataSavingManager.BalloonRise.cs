/*
 * Loads and saves the balloon event's record; both methods must use the same key.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public BalloonRisePlayerData? GetBalloonRiseEventPlayerData() => Load<BalloonRisePlayerData>(PrefsConstants.BalloonRiseEvent_Player_Data);

    public void SaveBalloonRiseEventPlayerData(BalloonRisePlayerData data) => Save(PrefsConstants.BalloonRiseEvent_Player_Data, data);
}
