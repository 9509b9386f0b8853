/*
 * Shows the running level's number and served count and opens OrderManiaInfoView on a tap;
 * OrderManiaHandler supplies the counts and makes the button visible, and ClocheAddView hides and
 * shows the icon.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>The cloche beside the orders: the level's number, and how much of it is served.</summary>
public sealed class OrderManiaButton : PictureButton
{
    private readonly Label _levelNo;
    private readonly ProgressBar _progress;

    public OrderManiaButton()
        : base("kit/tile", null)
    {
        Clicked = OnButtonClicked;
        // Hidden until OrderManiaHandler.ShowButton has filled in the progress.
        Node.Sized(GamePlayView.TileSize).Hidden();
        Face.With(
            Icon = Kit.Icon("icons/cloche", 102).At(0, 20).Node,
            _progress = new ProgressBar(132, 45).At(Anchor.Bottom, 0, 30),
            Kit.Plate("kit/pill-dark", 138, 54).At(Anchor.Top, 0, 18).With(_levelNo = Kit.Outlined(null, 32, 120)));
    }

    public Node Icon { get; }

    public void SetProgressText(int served, int total)
    {
        // The number is read at call time, so a level change shows only after the next call.
        _levelNo.SetTerm("Lv {0}", OrderManiaHandler.Instance.GetCurrentLevel());
        _progress.Show(served, total);
    }

    public void SetIcon(bool isShown) => Icon.Active = isShown;

    public void OnButtonClicked() => CoregameUiManager.Instance.ShowView<OrderManiaInfoView>();
}
