namespace Quipstrip.Game;

static class ListUtils
{
    /// <summary>Fails on an empty sequence.</summary>
    public static T RandomElementUsing<T>(this IEnumerable<T> items, Random random)
    {
        var list = items.ToList();
        return list[random.Next(list.Count)];
    }

    public static T RandomItem<T>(this IEnumerable<T> items) => items.RandomElementUsing(new Random());

    public static T RandomItem<T>(this IEnumerable<T> items, int seed) => items.RandomElementUsing(new Random(seed));

    public static T? RandomItem<T>(this IList<T> items, int seed) => items.RandomItem(new Random(seed));

    /// <summary>Gives the default value for an empty list, and draws only when there is a choice.</summary>
    public static T? RandomItem<T>(this IList<T> items, Random random) =>
        items.Count <= 1 ? items.FirstOrDefault() : items[random.Next(items.Count)];

    public static void Shuffle<T>(this IList<T> items, Random random)
    {
        for (var count = items.Count; count > 1; count--)
        {
            var drawn = random.Next(count);
            (items[count - 1], items[drawn]) = (items[drawn], items[count - 1]);
        }
    }

    /// <summary>The first of the greatest elements, or the default value when there is none.</summary>
    public static T? MaxElementBy<T>(this IEnumerable<T> items, Func<T, double> selector)
    {
        var (best, bestValue) = (default(T), double.MinValue);
        foreach (var item in items)
        {
            var value = selector(item);
            if (value > bestValue)
                (best, bestValue) = (item, value);
        }

        return best;
    }

    public static T RemoveFirst<T>(this List<T> items) => items.TakeOut(items[0]);

    public static T RemoveLast<T>(this List<T> items) => items.TakeOut(items[^1]);

    static T TakeOut<T>(this List<T> items, T item)
    {
        items.Remove(item);
        return item;
    }
}
