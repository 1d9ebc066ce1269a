namespace Quipstrip.Testing;

/// <summary>
/// The size and seed of a random run, short unless the environment says otherwise:
/// <c>STURDY_INPUTS=100000 STURDY_SEED=7 dotnet test tests/game --filter RandomInput</c>.
/// The seed fixes the run's own choices. Threads and sockets keep their own time, so a repeat can take another course.
/// </summary>
public static class SeededRun
{
    public static int Seed => Count("SEED", usually: 1);

    public static int Count(string of, int usually) =>
        Environment.GetEnvironmentVariable($"STURDY_{of}") is { Length: > 0 } text ? int.Parse(text) : usually;

    extension(Random random)
    {
        public bool OneIn(int chances) => random.Next(chances) == 0;

        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
