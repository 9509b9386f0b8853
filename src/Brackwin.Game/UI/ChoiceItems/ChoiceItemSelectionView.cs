/*
 * Offers up to three items and hands the picked id to the callback given to Show. A tap on a card
 * reaches SetView, which marks that card and swaps the prompt for the Pick button, and
 * OnConfirmClick then reports the choice. Both ways out end in SetView(null), so the view can be
 * shown again with nothing selected.
 */
namespace Brackwin.Game.UI;

/// <summary>A choice chest's offer. Closing it without a pick leaves the chest as it was.</summary>
public sealed class ChoiceItemSelectionView : BaseView
{
    public const int Cards = 3;

    private readonly ChoiceItemRewardView[] _rewardViews = [.. Enumerable.Range(0, Cards).Select(_ => new ChoiceItemRewardView())];
    private readonly KitButton _pickButton;
    private readonly Label _prompt;
    private ChoiceItemRewardView? _selectedRewardView;
    private Action<ItemId>? _successAction;

    public ChoiceItemSelectionView() =>
        Popup("Choose One", OnCloseButtonClick,
            Kit.Body("Only one of these can come with you."),
            new Row(18, _rewardViews),
            new Node("Foot").Sized(Kit.PopupWidth, 120).With(
                _prompt = Kit.Caption("Tap the one you want."),
                _pickButton = Kit.Button("Pick", OnConfirmClick).Hidden()));

    public void Show(List<ItemId> choices, Action<ItemId> onPicked)
    {
        _successAction = onPicked;
        SetRewards(choices);
        ShowView();
    }

    public void SetRewards(List<ItemId> choices)
    {
        // Cards are reused from one offer to the next: two choices fill two cards and hide the
        // third, and choices past the third get no card.
        foreach ((int index, ChoiceItemRewardView card) in _rewardViews.Index())
        {
            if (index < choices.Count)
                card.Show(choices[index], SetView);
            else
                card.Hidden();
        }
    }

    public void SetView(ChoiceItemRewardView? selected)
    {
        _selectedRewardView = selected;
        (_pickButton.Node.Active, _prompt.Node.Active) = (selected is not null, selected is null);
        // A null selection equals no card, so this also turns the cards plain again.
        foreach (ChoiceItemRewardView card in _rewardViews)
            card.SetGreenBG(card == selected);
    }

    public void OnConfirmClick()
    {
        if (_selectedRewardView is null)
            return;
        // Runs while the selection still stands, since SetView(null) below forgets the card whose
        // id is reported.
        _successAction?.Invoke(_selectedRewardView.rewardId);
        HideView();
        SetView(null);
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        SetView(null);
    }
}
