using System.Reflection;

namespace Quipstrip.Artwork;

/// <summary>The pieces of the kit by the words that scripts use for them: their field names in lower case.</summary>
public static class Vocabulary
{
    public static IReadOnlyDictionary<string, T> Of<T>(Type shelf) => shelf.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(T))
        .ToDictionary(field => field.Name.ToLowerInvariant(), field => (T)field.GetValue(null)!);
}
