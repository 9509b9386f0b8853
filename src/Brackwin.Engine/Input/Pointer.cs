namespace Brackwin.Engine;

/// <summary>The one pointer. The window feeds it; the stage hands it out at the start of each frame; game code may also poll it.</summary>
public static class Pointer
{
    private static readonly RunLocal<PointerRouter> Router = new(() => new PointerRouter());

    public static Vector2 Position => Router.Value.Position;

    public static bool IsHeld => Router.Value.IsHeld;

    public static bool WasPressed => Router.Value.PressFrame == Time.Frame;

    public static bool WasReleased => Router.Value.ReleaseFrame == Time.Frame;

    /// <summary>Whether a press here would be answered, so that the cursor should be a hand.</summary>
    public static bool IsOverPressable =>
        TargetAt(Position) is { InvitesPress: true } target
        && target.Node.InteractableInHierarchy
        && PointerRouter.Presser(target.Node) is { } presser
        && presser.Get<Button>() is not { Interactable: false };

    /// <summary>The topmost target at a screen point.</summary>
    public static PointerTarget? TargetAt(Vector2 screen) => Router.Value.TargetAt(screen);

    public static void Move(Vector2 screen) => Router.Value.Queue(PointerInput.Move, screen);

    public static void Press(Vector2 screen) => Router.Value.Queue(PointerInput.Press, screen);

    public static void Release(Vector2 screen) => Router.Value.Queue(PointerInput.Release, screen);

    public static void Cancel() => Router.Value.Queue(PointerInput.Cancel, default);

    public static void Wheel(float notches) => Router.Value.Queue(PointerInput.Wheel, new Vector2(0, notches));

    internal static void Dispatch() => Router.Value.Dispatch();
}
