/*
 * Fills a fixed set of rows with the rewards a chest may give and their quantity ranges.
 * ShowToolTip hides the rows, then ChestManager's ranges for the chest type turn on as many as
 * they need through ChestRewardSlot.Set.
 */
namespace Brackwin.Game.Systems;

/// <summary>Lists what a chest can hold.</summary>
public sealed class ChestInfoToolTip : BaseMainToolTip
{
    public const int Rows = 4;

    private readonly ChestRewardSlot[] _slots = [.. Enumerable.Range(0, Rows).Select(_ => new ChestRewardSlot())];

    public ChestInfoToolTip() => Bubble([Kit.Heading("May contain", ChestRewardSlot.Width), .. _slots]);

    public override void ShowToolTip(BaseReward reward, Node infoButtonTransform)
    {
        foreach (ChestRewardSlot slot in _slots)
            slot.Hidden();
        // Zip stops at the shorter side: two ranges leave two rows hidden, and a fifth range would
        // not be shown. The reward must be a ChestRewardData, or the cast throws.
        foreach ((ChestRewardSlot slot, var range) in _slots.Zip(ChestManager.Instance.GetRewardsToShow(((ChestRewardData)reward).chestType)))
            slot.Set(range);
        base.ShowToolTip(reward, infoButtonTransform);
    }
}

public sealed class ChestRewardSlot : Component
{
    public const float Width = 636;

    private readonly Image _picture;
    private readonly Label _name;
    private readonly Label _amount;

    public ChestRewardSlot() =>
        Node.Sized(Width, 96).Backed("kit/well").With(
            _picture = Kit.Icon(null, 78).At(Anchor.Left, 54, 0),
            _name = Kit.Outlined(null, 36, 336).Sized(336, 84).Aligned(Anchor.Left).Docked(Anchor.Left, 108, 0),
            _amount = Kit.Outlined(null, 38, 174).Aligned(Anchor.Right).Docked(Anchor.Right, -18, 0));

    /// <summary>
    /// Shows the row as well as filling it, which undoes the hiding in ShowToolTip. A range from 3
    /// to 5 reads "3-5", in the reward's own colours.
    /// </summary>
    public void Set(RewardRangeProbabilityData range)
    {
        _picture.Picture = range.reward.GetSprite();
        _name.SetTerm(range.reward.GetName());
        _amount.Text = $"{range.minQuantity}-{range.maxQuantity}";
        foreach (Label label in (Label[])[_name, _amount])
            label.Style = label.Style with { Color = range.reward.GetTextColor(), OutlineColor = range.reward.GetOutlineColor() };
        Node.Active = true;
    }
}
