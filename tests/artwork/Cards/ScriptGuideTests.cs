/*
 * Compares the word lists in the decks' guide with the words the code knows, one heading at a
 * time. Kit pairs each heading with the keys that Vocabulary finds on a shelf type, and the test
 * takes the matching list out of the text that Guide reads from the source tree. Adding or
 * removing a word therefore means changing both places.
 */
using System.Text.RegularExpressions;

namespace Quipstrip.Artwork.Tests;

/// <summary>Writers learn the words from the guide beside the decks, which lists exactly those the painter knows.</summary>
public class ScriptGuideTests
{
    public static TheoryData<string, string[]> Kit => new()
    {
        { "Characters", Words<Character>(typeof(Characters)) },
        { "Poses", Words<Pose>(typeof(Poses)) },
        { "Expressions", Words<Expression>(typeof(Expressions)) },
        { "Costumes", Words<Costume>(typeof(Costumes)) },
        { "Settings", Words<Setting>(typeof(Settings)) },
        { "Props", Words<Prop>(typeof(Props)) },
    };

    [Theory]
    [MemberData(nameof(Kit))]
    public void The_guide_lists_every_word_of_the_kit_and_no_other(string heading, string[] words)
    {
        // The list runs from the bold heading to the first full stop, across line breaks if need
        // be, so no word may contain a full stop or a comma. A missing heading gives an empty
        // list, which fails the comparison.
        var listed = Regex.Match(Guide(), $@"\*\*{heading}:\*\*(?<list>[^.]*)\.").Groups["list"].Value;

        // Order does not matter, but a word listed twice does.
        Assert.Equal(words.Order(), Regex.Split(listed.Trim(), @",\s*").Order());
    }

    static string[] Words<T>(Type shelf) => [.. Vocabulary.Of<T>(shelf).Keys];

    /// <summary>
    /// Climbs from the test's build folder to the one holding the solution file, so the tests have
    /// to run from somewhere inside the repository.
    /// </summary>
    static string Guide()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quipstrip.slnx")))
            folder = folder.Parent!;
        return File.ReadAllText(Path.Combine(folder.FullName, "src/artwork/Cards/Decks/README.md"));
    }
}
