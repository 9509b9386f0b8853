/*
 * Defines two level-gated order sections: one is read the way BaseConfig reads by default, the
 * other through SectionText.ReadSavedNames, because it carries whole levels keyed by number.
 */
namespace Brackwin.Game.Services;

public sealed class AutoBalanceOrderConfig : BaseConfig<OrderConfigData>;

public sealed class OrderConfigData() : GatedConfigData(11);

public sealed class DynamicLevelConfig : BaseConfig<DynamicLevelConfigData>
{
    protected override DynamicLevelConfigData Parse(string text, bool strictly = false) => SectionText.ReadSavedNames<DynamicLevelConfigData>(text, strictly);
}

public sealed class DynamicLevelConfigData() : GatedConfigData(36)
{
    public Dictionary<int, OrderManiaLevelRawData> orders = [];
}
