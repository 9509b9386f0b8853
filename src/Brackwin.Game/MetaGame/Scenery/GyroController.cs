namespace Brackwin.Game.MetaGame;

/// <param name="speed">World units for each degree of tilt.</param>
public sealed record ParallexingMainObject(Node objectToParallex, float speed);

/// <summary>Slides layers of the picture as the device is tilted. Without a gyroscope it does nothing.</summary>
public sealed class GyroController(params ParallexingMainObject[] parallexingObjects) : Component, IUpdate
{
    private const float Clamps = 10;
    private const float Sensitivity = 1;
    private const float ReturnSpeed = 2;

    private Vector2[] _startPositions = [];

    public IGyroscope Gyroscope { get; init; } = GameRun.Platform.Gyroscope;

    /// <summary>Added to every layer on every frame.</summary>
    public Vector2 Offset { get; init; }

    public bool EnableGyro() => Enabled = Gyroscope.IsSupported;

    public void Update()
    {
        Vector2 tilt = Vector2.Clamp(TiltOf(Gyroscope.Attitude), new Vector2(-Clamps), new Vector2(Clamps));
        for (int i = 0; i < parallexingObjects.Length; i++)
        {
            (Node layer, float speed) = parallexingObjects[i];
            layer.Position = Vector2.Lerp(layer.Position, _startPositions[i] + tilt * speed * Sensitivity, ReturnSpeed * Time.Delta) + Offset;
        }
    }

    protected override void OnStarted()
    {
        _startPositions = Array.ConvertAll(parallexingObjects, layer => layer.objectToParallex.Position);
        EnableGyro();
    }

    /// <summary>Degrees about the x and y axes, in the screen's left-handed frame.</summary>
    private static Vector2 TiltOf(Quaternion attitude)
    {
        (float x, float y, float z, float w) = (attitude.X, attitude.Y, -attitude.Z, -attitude.W);
        return Vector2.RadiansToDegrees(
            new Vector2(MathF.Asin(Math.Clamp(2 * (w * x - y * z), -1, 1)), MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))));
    }
}
