/*
 * Holds the data that describes each case and looks it up by area id. CaseScript derives from
 * MurderMysteryAreaData, so loaded cases can serve here directly. The list is kept by reference,
 * and an unknown id gives null instead of an error.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>What the case file tells of every case, in the order of their ids.</summary>
public sealed class MurderMysteryDataSO(IReadOnlyList<MurderMysteryAreaData> cases)
{
    public IReadOnlyList<MurderMysteryAreaData> murderMysteryAreaDataList => cases;

    public MurderMysteryAreaData? GetMurderMysteryAreaData(int areaId) => cases.FirstOrDefault(data => data.areaId == areaId);

    /// <param name="clueId">From 0.</param>
    public Picture? GetClueSprite(int areaId, int clueId) => GetMurderMysteryAreaData(areaId)?.clueDataConfigs[clueId].clueSprite;
}

public class MurderMysteryAreaData
{
    /// <summary>
    /// Matches the case's place in the list, counted from 1: CaseFileView turns it into a card
    /// index by subtracting 1.
    /// </summary>
    public required int areaId;
    [Term] public required string caseName;
    public required Picture areaImage;

    /// <summary>In the order that they are found.</summary>
    public required ClueDataConfig[] clueDataConfigs;

    public required Dictionary<EvidenceType, EvidenceDataConfig> evidenceDataConfig;

    /// <summary>
    /// Empty until CaseScript.Load copies in the gifts from the rewards file, hence the protected
    /// setter.
    /// </summary>
    public MurderMysteryGiftData[] gifts { get; protected set; } = [];

    /// <summary>
    /// Null if the case lists no Killer evidence.
    /// </summary>
    public Picture? GetKillerSprite() => evidenceDataConfig.GetValueOrDefault(EvidenceType.Killer)?.evidenceSprite;
}

public sealed class ClueDataConfig
{
    [Term] public required string clueNamme;
    [Term] public required string clueDescription;
    public required Picture clueSprite;
}

public sealed class EvidenceDataConfig
{
    [Term] public required string evidenceName;
    [Term] public required string evidenceDescription;
    public required Picture evidenceSprite;
}

public sealed class MurderMysteryGiftData
{
    /// <summary>The gift is due once this many tasks are done.</summary>
    public required int taskToComplete;

    public required BaseReward[] rewards;
}

/// <summary>
/// Optional on a task. FindingCard passes the three strings to SetTerm, so they are terms to be
/// looked up.
/// </summary>
public sealed class CaseFoundingViewData
{
    [Term] public required string foundingTitle;
    [Term] public required string foundingName;
    [Term] public required string foundingDescription;
    public required Picture foundingSprite;
}
