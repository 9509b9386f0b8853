/*
 * Moves the home scene by hand and checks its camera, the things in it that can be tapped, and the
 * layers that slide when the device is tilted. LookAtEdge brings a lamp or a glinting spot into
 * view with one long drag. The camera's world X is the measure for all scrolling.
 */
namespace Brackwin.Game.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartAtHome();

    private static float CameraX => CameraRefHolder.Instance.metaCamera.Node.Position.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSceneFollowsADrag_Coasts_AndStopsAtItsEdge_ButNotUnderAPopup()
    {
        float start = CameraX;
        _game.PressAt(new Vector2(800, 1500));
        _game.MoveTo(new Vector2(700, 1500), frames: 10);
        // A hundred pixels to the left move the camera one unit to the right; after the release it
        // coasts on by half a unit to 1.1 units.
        Assert.Equal(start + 1, CameraX, 0.01f);
        _game.Release();
        _game.Wait(2);
        Assert.InRange(CameraX, start + 1.5f, start + 2.1f);

        LookAtEdge(toTheRight: true);
        Assert.Equal(5.4f, CameraX, 0.001f);

        _game.Click("Settings");
        _game.Wait(0.5f);
        // With the settings open, this drag must not move the scene behind them.
        _game.Drag(new Vector2(100, 300), new Vector2(900, 300));
        Assert.Equal(5.4f, CameraX, 0.001f);
    }

    [Fact]
    public void AClickSwitchesTheLamp_ButADragFromItDoesNot()
    {
        LookAtEdge(toTheRight: false);
        ObjectTapInteraction lamp = _game.WaitFor<ObjectTapInteraction>();
        _game.Click(lamp);
        Assert.False(lamp.IsLit);
        // The click has put the lamp out, so a drag taken for a click would light it again.
        _game.Drag(GameDriver.CenterOf(lamp), GameDriver.CenterOf(lamp) - new Vector2(60, 0));
        Assert.False(lamp.IsLit);
    }

    [Fact]
    public void TheGlintingSpotPaysOnce_AlsoAfterARelaunch()
    {
        TapTheSpotTwice();
        Assert.Equal(55, _game.Gems);
        // The second launch reads the saved game, where the spot is already paid; the gems stay at
        // 55.
        _game.Relaunch().PassLoading().WaitForCamera();
        TapTheSpotTwice();
        Assert.Equal(55, _game.Gems);

        void TapTheSpotTwice()
        {
            LookAtEdge(toTheRight: true);
            _game.Click(_game.WaitFor<RewardOnTapInteraction>());
            _game.Click(_game.WaitFor<RewardOnTapInteraction>());
        }
    }

    [Fact]
    public void ATiltSlidesALayerNoFurtherThanTheClamp()
    {
        Node layer = Stage.Current.Root.AddChild(new Node());
        layer.Add(new GyroController(new ParallexingMainObject(layer, 0.5f)) { Gyroscope = new TiltedDevice() });
        // The tilt stays constant, and six seconds let the layer come to rest at the limit of -5.
        _game.Wait(6);
        Assert.Equal(-5, layer.Position.X, 0.01f);
        Assert.Equal(0, layer.Position.Y, 0.01f);
    }

    private void LookAtEdge(bool toTheRight)
    {
        // The finger moves against the view: a drag to the left shows the right edge. The wait
        // lets the coasting end.
        _game.Drag(new Vector2(toTheRight ? 1000 : 80, 1400), new Vector2(toTheRight ? 80 : 1000, 1400));
        _game.Wait(3);
    }

    private sealed class TiltedDevice : IGyroscope
    {
        public bool IsSupported => true;

        public Quaternion Attitude => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(30));
    }
}
