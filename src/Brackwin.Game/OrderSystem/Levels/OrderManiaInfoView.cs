/*
 * Shows how much of the running level is served, in a popup whose title and bar are filled from
 * OrderManiaHandler at each opening.
 */
namespace Brackwin.Game.OrderSystem;

public sealed class OrderManiaInfoView : BaseView
{
    private readonly PopupFrame _frame;
    private readonly ProgressBar _progress;

    public OrderManiaInfoView() =>
        _frame = Popup(null, OnCloseButtonClick,
            new Node("Prize").Sized(Kit.PopupWidth, 372).With(
                Kit.Sunburst(480),
                Kit.Icon("icons/cloche", 348),
                new Particles(Sparkles.Twinkle(new Vector2(480, 300)))),
            Kit.Well(Kit.Heading("Orders served", 696), _progress = new ProgressBar(696, 72)),
            Kit.Body("Serve <b>every order</b> to lift the lid and see what is underneath."),
            Kit.Button("Continue", HideView));

    public override void ShowView()
    {
        (int served, int total) = OrderManiaHandler.Instance.GetOrderManiaData();
        // Bar and title are set before base.ShowView, so the popup does not open with the numbers
        // of an earlier visit.
        _progress.Show(served, total);
        _frame.Title.SetTerm("Level {0}", OrderManiaHandler.Instance.GetCurrentLevel());
        base.ShowView();
    }
}
