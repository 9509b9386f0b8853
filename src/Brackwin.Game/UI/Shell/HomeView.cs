namespace Brackwin.Game.UI;

/// <summary>The buttons over the story scene.</summary>
public sealed partial class HomeView : ScreenView
{
    private static MetaPlayerData Story => MetaAreaManager.Instance.GetMetaPlayerData();

    // A task that ends in a puzzle finds its clue while the screen is still put away, and showing the button again would clear the mark.
    private bool _hasUnseenClue;

    public override void ShowView()
    {
        if (GameManager.Instance.currentGamePlayType == GamePlayType.CoreGameplay)
            return;
        SetPlayButton();
        SetButtons(Story.cluesFound);
        base.ShowView();
        if (_hasUnseenClue && caseNoteButton.Node.ActiveInHierarchy)
        {
            _hasUnseenClue = false;
            caseNoteButton.SetExclamationMark(true);
        }
    }

    /// <summary>The case file and the book appear with the first clue.</summary>
    public void SetButtons(int clueIndex) => caseNoteButton.Node.Active = discoveryButton.Node.Active = Story.currentAreaId != 1 || clueIndex > 0;

    /// <summary>The way to the board appears once the very first task is done.</summary>
    public void SetPlayButton() => playButton.Active = Story is not { currentAreaId: 1, areaData: null or { currentTask: 1 } };

    public void OnClueFound(int clueIndex)
    {
        SetButtons(clueIndex);
        if (caseNoteButton.Node.ActiveInHierarchy)
            caseNoteButton.SetExclamationMark(true);
        else
            _hasUnseenClue = caseNoteButton.Node.Active;
    }

    public void OnPlayButtonClick()
    {
        GameManager.Instance.LoadMainGameplay(null, transition: true);
        HideView();
        SoundHandler.Play(SoundType.ButtonClick);
    }

    public void OnSettingButtonClick() => MainUIManager.Instance.ShowView<SettingPopup>();

    protected override void OnCreated() => MetaAreaManager.Instance.RegisterOnClueFound(OnClueFound);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        MetaAreaManager.InstanceOrNull?.DeRegisterOnClueFound(OnClueFound);
    }
}
