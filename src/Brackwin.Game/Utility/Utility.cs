namespace Brackwin.Game.Utilities;

/// <summary>Stateless helpers that several features share.</summary>
public static partial class Utility
{
    /// <summary>The band that holds a number, as "6-10" for 7 in fives.</summary>
    public static string GetBucket(int number, int bucketSize)
    {
        int low = (number - 1) / bucketSize * bucketSize;
        return number <= 0 ? "0" : $"{low + 1}-{low + bucketSize}";
    }

    public static bool IsInsideRange(IntRange range, int value) => range.min <= value && value <= range.max;

    /// <summary>The text of each object in a compact JSON array of flat objects.</summary>
    public static List<string> GetRows(string json)
    {
        string[] pieces = json.Replace("[", "").Replace("]", "").Split("},{");
        return [.. pieces.Select((piece, i) => (i > 0 ? "{" : "") + piece + (i < pieces.Length - 1 ? "}" : ""))];
    }

    public static string GetDebugString(Vector3 vector) => $"({vector.X:0.00}, {vector.Y:0.00}, {vector.Z:0.00})";

    public static string PrintList<T>(IEnumerable<T> listOfT) => $"List Log : \n{string.Concat(listOfT.Select(item => $"{item}\n"))}";

    /// <summary>An empty list gives the default value.</summary>
    public static T? GetRandomItemFromList<T>(IReadOnlyList<T> listOfT) => listOfT.Count == 0 ? default : Rng.Pick(listOfT);

    public static List<T> GetSubList<T>(List<T> listOfT, int startIndex, int endIndex) => listOfT[startIndex..Math.Max(startIndex, endIndex)];
}
