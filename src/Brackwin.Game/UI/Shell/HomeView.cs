namespace Brackwin.Game.UI;

/// <summary>The buttons over the story scene.</summary>
public sealed partial class HomeView : ScreenView
{
    public override void ShowView()
    {
        if (GameManager.Instance.currentGamePlayType == GamePlayType.CoreGameplay)
            return;
        SetPlayButton();
        base.ShowView();
    }

    /// <summary>The case file and the book appear with the first clue.</summary>
    public void SetButtons(int clueIndex)
    {
        // SEAM(MetaAreaManager): caseNoteButton.Node.Active = discoveryButton.Node.Active = the current area's id != 1 || clueIndex > 0;
    }

    /// <summary>The way to the board appears once the very first task is done.</summary>
    public void SetPlayButton()
    {
        // SEAM(MetaAreaManager): playButton.Active = !(the current area's id is 1 and its current task is task 1);
    }

    public void OnClueFound(int clueIndex)
    {
        SetButtons(clueIndex);
        // SEAM(CaseNoteButton): if (caseNoteButton.Node.ActiveInHierarchy) turn its exclamation mark on
    }

    public void OnPlayButtonClick()
    {
        GameManager.Instance.LoadMainGameplay(null, transition: true);
        HideView();
        SoundHandler.Play(SoundType.ButtonClick);
    }

    public void OnSettingButtonClick() => MainUIManager.Instance.ShowView<SettingPopup>();

    // SEAM(MetaAreaManager): OnCreated: SetButtons(clues found) and RegisterOnClueFound(OnClueFound); OnDestroyed: deregister it
}
