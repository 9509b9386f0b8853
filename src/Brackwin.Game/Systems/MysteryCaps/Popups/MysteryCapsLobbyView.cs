namespace Brackwin.Game.Systems;

/// <summary>A popup from which a game begins. The caps drop onto the table once it has gone.</summary>
public abstract class MysteryCapsLobbyView : BaseView
{
    protected static MysteryCapsManager Manager => MysteryCapsManager.Instance;

    public override void AfterHideFxComplete()
    {
        base.AfterHideFxComplete();
        MysteryCapsView.Current.PlayAllCapCloseAnimation();
    }

    /// <summary>The table opens before this closes, so that no waiting popup slips in between them.</summary>
    protected void GoToTable()
    {
        MysteryCapsView.Current.ShowView();
        HideView();
    }
}
