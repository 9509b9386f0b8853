/*
 * Shuffles a list in place, drawing each position's item from those not yet placed.
 */
namespace Brackwin.Game.Utilities;

public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
