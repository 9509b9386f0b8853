/*
 * Shows the current task with its price and turns a tap into a paid start. InitButton sets the
 * contents while the node is hidden, then Show reveals it and pans the camera to it. A tap pans
 * the camera again and only then reaches OnTaskIconClick, which checks the balance, blocks the
 * screen and plays the coin flight; OnCoinsLanded hides the bubble and runs the caller's action.
 * The price itself is subtracted in OnTaskComplete, which is not part of that chain.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The bubble in the scene that names the current task and its price.</summary>
public sealed partial class TaskButton : PictureButton
{
    private const string CoinAddAnimation = "Currency_Add_Anim";
    private const float FitDelay = 0.1f;

    private CurrencyRewardData _currencyRewardData = new();
    private Action? _onButtonClick;
    /// <summary>
    /// True from an accepted tap until the coins land, so a second tap whose camera pan ends
    /// meanwhile can't start another coin flight.
    /// </summary>
    private bool _isTaskButtonPressed;

    /// <summary>
    /// Call this before the node is enabled: OnEnabled listens under this price's currency, and
    /// OnDisabled must find the same id to stop listening.
    /// </summary>
    public void InitButton(BaseTask task, CurrencyRewardData price, Action action)
    {
        (_currencyRewardData, _onButtonClick) = (price, action);
        _taskName.SetTerm(task.taskName);
        _kindIcon.Picture = task switch { DialogueTask => "icons/speech", MiniGameTask => "icons/puzzle", _ => "icons/magnifier" };
        _cost.Text = price.quantity.ToString();
        _currencyIcon.Picture = SpriteHandler.Instance.GetCurrencySprite(price.currencyId);
    }

    public void Show()
    {
        Node.Active = true;
        SetContentFitters();
        _animator.Play(AppearAnimation);
        CameraRefHolder.Instance.PanMetaCamera(Node, null);
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The badge shows when the balance covers the price exactly or more: a price of 50 with a
    /// balance of 50 shows it.
    /// </summary>
    public void SetNudge() =>
        _nudgeIcon.Active = CurrencyDataManager.Instance.GetCurrencyQuantity(_currencyRewardData.currencyId) >= _currencyRewardData.quantity;

    public void SetContentFitters() => _contentFitter.SetSpriteRenderer();

    public void OnTaskIconClick()
    {
        if (_isTaskButtonPressed || !CurrencyDataManager.Instance.IsEnoughCurrency(_currencyRewardData))
            return;
        _isTaskButtonPressed = true;
        SoundHandler.Play(SoundType.MetaTaskButtonTap);
        MainUIManager.Instance.ShowView<Blocker>();
        MainUIManager.Instance.HideAllMainScreenButton();
        _animator.Play(CoinAddAnimation);
        CollectAnimationManager.Instance.PlayCurrencyReduceAnimation(_currencyRewardData, _kindIcon.Node.Position, OnCoinsLanded);
    }

    /// <summary>Takes the price.</summary>
    public void OnTaskComplete()
    {
        CurrencyDataManager.Instance.Subtract(_currencyRewardData);
        _currencyRewardData.LogResourceEvent(ResourceFlowType.Sink, CommonAnalyticsConstants.TRADE, "metaTask");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetNudge();
        CurrencyDataManager.Instance.RegisterOnRewardUpdate(_currencyRewardData.currencyId, OnBalanceChanged);
        SettingsDataManager.onLanguageSelected += OnLanguageSelected;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // At shutdown the manager may already be gone, so this asks for it without requiring it.
        CurrencyDataManager.InstanceOrNull?.DeregisterOnRewardUpdate(_currencyRewardData.currencyId, OnBalanceChanged);
        SettingsDataManager.onLanguageSelected -= OnLanguageSelected;
    }

    private void OnTouched() => CameraRefHolder.Instance.PanMetaCamera(Node, OnTaskIconClick);

    private void OnBalanceChanged(int before, int after) => SetNudge();

    private void OnLanguageSelected() => After(FitDelay, SetContentFitters);

    private void OnCoinsLanded()
    {
        Hide();
        CameraRefHolder.Instance.SetCameraCanMove(false);
        _onButtonClick?.Invoke();
        // The blocker stays up until the caller's action has returned, and the pressed flag is
        // released last.
        MainUIManager.Instance.HideView<Blocker>();
        _isTaskButtonPressed = false;
    }
}
