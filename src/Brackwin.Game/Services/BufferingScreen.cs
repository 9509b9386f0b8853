namespace Brackwin.Game.Services;

/// <summary>Takes all input while the store, an ad or a sign-in keeps the player waiting.</summary>
public sealed class BufferingScreen : BaseView
{
    private const int Dots = 10;
    private const float Radius = 78;
    private const float TurnSeconds = 1;

    private readonly Node _ring;

    public BufferingScreen()
    {
        Node.Order = DrawOrders.AboveBlocker;
        Node.With(Kit.Dim(0.7f), _ring = new Node("Ring").At(0, 48).With(Enumerable.Range(0, Dots).Select(Dot)),
            Kit.Outlined("One moment...", 48, 720).At(0, -120));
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
