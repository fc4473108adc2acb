/*
 * Shuffles a list in place, swapping each position from the end with a random one at or before it.
 */
namespace Lanekeep.Game;

public static class ListHelper
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The + 1 lets an item stay where it is, which an even shuffle needs.
            int drawn = Rand.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
