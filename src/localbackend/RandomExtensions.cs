/*
 * Adds picks, shuffles, odds and time spans to Random, all drawn from the caller's own instance.
 */
namespace Quipstrip.LocalBackend;

static class RandomExtensions
{
    public static T Pick<T>(this Random random, IEnumerable<T> items)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        // The list must not be empty: Next(0) gives 0, and the index then throws.
        return list[random.Next(list.Count)];
    }

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        T[] copy = [.. items];
        random.Shuffle(copy);
        return copy;
    }

    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static TimeSpan Seconds(this Random random, double least, double most) =>
        TimeSpan.FromSeconds(least + random.NextDouble() * (most - least));
}
