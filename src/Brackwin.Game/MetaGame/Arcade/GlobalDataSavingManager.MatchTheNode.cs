/*
 * Loads and saves the dockside game's record under a preference key of its own; the load can give
 * null.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public MatchTheNodeSavedData? GetMatchTheNodeSavedData() => Load<MatchTheNodeSavedData>(PrefsConstants.Match_The_Nodes);

    public void SaveMatchTheNodeSavedData(MatchTheNodeSavedData data) => Save(PrefsConstants.Match_The_Nodes, data);
}
