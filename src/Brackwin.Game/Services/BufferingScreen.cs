namespace Brackwin.Game.Services;

/// <summary>Takes all input while the store, an ad or a sign-in keeps the player waiting.</summary>
public sealed class BufferingScreen : BaseView
{
    private const int Dots = 10;
    private const float Radius = 78;
    private const float TurnSeconds = 1;

    private readonly Node _ring;
    private object? _waitingFor;

    public BufferingScreen()
    {
        Node.Order = DrawOrders.AboveBlocker;
        Node.With(Kit.Dim(0.7f), _ring = new Node("Ring").At(0, 48).With(Enumerable.Range(0, Dots).Select(Dot)),
            Kit.Outlined("One moment...", 48, 720).At(0, -120));
    }

    /// <summary>Shows the screen while the player waits for that service, whose answer alone may take it away.</summary>
    public static void WaitFor(object service)
    {
        MainUIManager.Instance.GetView<BufferingScreen>()._waitingFor = service;
        MainUIManager.Instance.ShowView<BufferingScreen>();
    }

    /// <summary>Takes the screen away if it is that service that the player waits for: news of an ad must not end a purchase's wait.</summary>
    public static void EndWait(object service)
    {
        if (MainUIManager.InstanceOrNull?.GetView<BufferingScreen>() is { } screen && screen._waitingFor == service)
        {
            screen._waitingFor = null;
            MainUIManager.Instance.HideView<BufferingScreen>();
        }
    }

    protected override void OnEnabled() => StartRoutine(Turn());

    private static Image Dot(int index)
    {
        float turn = index / (float)Dots;
        return new Image("particles/dot") { Color = Palette.Gold }
            .Sized(float.Lerp(54, 24, turn))
            .At(-Radius * float.SinPi(2 * turn), Radius * float.CosPi(2 * turn))
            .Faded(1 - turn * 0.8f);
    }

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            yield return Wait.Seconds(TurnSeconds / Dots);
            _ring.Angle -= 360f / Dots;
        }
    }
}
