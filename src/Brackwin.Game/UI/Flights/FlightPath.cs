namespace Brackwin.Game.UI;

/// <summary>The cubic curve along which things fly.</summary>
public readonly record struct FlightPath(Vector2 Start, Vector2 Mid1, Vector2 Mid2, Vector2 End)
{
    /// <summary>An arc that bulges to the right of the way it goes.</summary>
    /// <param name="magnitude">How far the control points stand aside, as a share of the distance.</param>
    /// <param name="mid1Offset">How far along the straight line the first control point lies.</param>
    public static FlightPath Bent(Vector2 start, Vector2 end, float magnitude, float mid1Offset = 0.33f, float mid2Offset = 0.66f)
    {
        Vector2 chord = end - start, aside = new Vector2(chord.Y, -chord.X) * magnitude;
        return new FlightPath(start, start + chord * mid1Offset + aside, start + chord * mid2Offset + aside, end);
    }

    public Vector2 At(float progress) => Utility.CalculateBezierPoint(progress, Start, Mid1, Mid2, End);
}
