namespace Brackwin.Game.Systems;

/// <summary>
/// A live feature's entry button: there only while the feature is open, with its countdown across the foot unless the foot is given to
/// something else.
/// </summary>
public abstract class LiveEntryButton<TManager>(Picture icon, Action onClick, bool withCountdown = true) : EntryButton(icon, onClick)
    where TManager : LiveFeatureManager<TManager>
{
    public void SetButton()
    {
        if (Manager<TManager>.InstanceOrNull is { } manager && IsOpen(manager))
        {
            SetMarkers(manager);
            Node.Active = true;
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Shows the time, and hides the button for the last second. The feature's next change may bring it back.</summary>
    public virtual void OnTick(double remaining)
    {
        ShowTimer(LiveFeatures.TimeLeft(remaining));
        if (remaining <= 1)
            Hide();
    }

    protected abstract bool IsOpen(TManager manager);

    /// <summary>Sets the dot, count or word that the open feature's button wears.</summary>
    protected abstract void SetMarkers(TManager manager);

    protected override void OnCreated()
    {
        base.OnCreated();
        LiveFeatureManager<TManager>.onDataUpdate += SetButton;
        if (withCountdown)
            Node.Add(new Countdown<TManager>(OnTick));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetButton();
    }

    protected override void OnDestroyed()
    {
        LiveFeatureManager<TManager>.onDataUpdate -= SetButton;
        base.OnDestroyed();
    }

    // It may come back while no countdown runs, and must not show an old one then.
    private void Hide()
    {
        ShowTimer(null);
        Node.Active = false;
    }
}
