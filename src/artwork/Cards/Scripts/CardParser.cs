/*
 * Turns the words of one script line into a CardScript, or throws a ScriptException that names the
 * file and line. Parse reads the number, the setting and its scene words, then one clause per bar;
 * ParseRole and Direct build the role that a clause describes. All of them take words from the
 * same ScriptWords queue, so the order of the calls is the grammar, and a word once taken cannot
 * be put back. Cards and roles are records, so each step returns a changed copy.
 */
using System.Globalization;

namespace Quipstrip.Artwork;

/// <summary>The grammar of a script line, which Decks/README.md explains to writers.</summary>
static class CardParser
{
    static readonly IReadOnlyDictionary<string, Setting> KnownSettings = Vocabulary.Of<Setting>(typeof(Settings));
    static readonly IReadOnlyDictionary<string, Weather> KnownWeathers = Vocabulary.Of<Weather>(typeof(Weathers));
    static readonly IReadOnlyDictionary<string, Character> KnownCharacters = Vocabulary.Of<Character>(typeof(Characters));
    static readonly IReadOnlyDictionary<string, Pose> KnownPoses = Vocabulary.Of<Pose>(typeof(Poses));
    static readonly IReadOnlyDictionary<string, Expression> KnownFaces = Vocabulary.Of<Expression>(typeof(Expressions));
    static readonly IReadOnlyDictionary<string, Costume> KnownCostumes = Vocabulary.Of<Costume>(typeof(Costumes));
    static readonly IReadOnlyDictionary<string, Prop> KnownProps = Vocabulary.Of<Prop>(typeof(Props));
    static readonly IReadOnlyDictionary<string, Side> KnownSides = Vocabulary.Of<Side>(typeof(Side));
    static readonly IReadOnlyDictionary<string, Delivery> KnownDeliveries = Vocabulary.Of<Delivery>(typeof(Delivery));

    public static CardScript Parse(ScriptWords words, bool isEnding)
    {
        var first = words.Take("the card's number");
        // NumberStyles.None allows digits alone: '-5', '+5' and a number too large for an int are
        // refused, while '007' is read as 7.
        if (!int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            throw words.Mistake($"expected the card's number, not '{first}'");

        // The result can be ignored: if the line ends here, the Take below reports that a setting
        // is missing.
        words.NextClause();
        var card = new CardScript(number, isEnding, words.Take(KnownSettings, "a setting"));
        while (words.ClauseGoesOn)
            card = DescribeScene(card, words);

        // A bar with nothing after it still opens a clause, and AddClause then reports a missing
        // word.
        while (words.NextClause())
            card = AddClause(card, words);

        // Checked last because 'close' is read before any role is known. A voice is outside the
        // panel and does not count.
        if (card.IsCloseUp && card.Roles.Count(role => role is not VoiceRole) != 1)
            throw words.Mistake("'close' needs exactly one character or prop");

        return card;
    }

    static CardScript DescribeScene(CardScript card, ScriptWords words) => words.Take() switch
    {
        "close" => card with { IsCloseUp = true },
        var word when KnownWeathers.TryGetValue(word, out var weather) => card with { Weather = weather },
        var word => throw words.Unknown(word),
    };

    static CardScript AddClause(CardScript card, ScriptWords words) => words.Take() switch
    {
        "caption" => card with { Caption = Once(card.Caption, words.TakeQuotation(), words, "a card has one caption") },
        "sound" => card with { Sound = Once(card.Sound, words.TakeQuotation(), words, "a card has one sound") },
        var word => card with { Roles = [.. card.Roles, ParseRole(word, words)] },
    };

    static Role ParseRole(string name, ScriptWords words)
    {
        // Characters are looked up before props, so a name in both tables would mean the
        // character.
        Role role = name switch
        {
            "voice" => new VoiceRole(),
            _ when KnownCharacters.TryGetValue(name, out var character) => new CharacterRole(character),
            _ when KnownProps.TryGetValue(name, out var prop) => new PropRole(prop),
            _ => throw words.Unknown(name),
        };
        while (words.ClauseGoesOn)
            role = Direct(role, words);

        // Waits until the whole clause is read, since 'marked' may come before the prop it writes
        // on.
        if (role is { Label: not null, LabelledProp: null })
            throw words.Mistake("'marked' needs a prop that can be written on");

        return role;
    }

    /// <summary>
    /// Words open to every role are tried first. The CharacterRole arm then takes all that is left
    /// for a character, so an arm placed below it never sees one. A copy made by 'with' keeps the
    /// role's own type, so a CharacterRole stays one.
    /// </summary>
    static Role Direct(Role role, ScriptWords words) => (role, words.Take()) switch
    {
        (_, "away") => role with { TurnedAway = true },
        (_, "marked") => role with { Label = words.TakeQuotation() },
        (_, var word) when KnownSides.TryGetValue(word, out var side) => role with { Side = side },
        (_, var word) when KnownDeliveries.TryGetValue(word, out var how) =>
            role with { Speech = Once(role.Speech, new(how, words.TakeQuotation()), words, "each role has one balloon") },
        (CharacterRole actor, var word) => Direct(actor, word, words),
        (PropRole prop, "big") => prop with { Scale = 1.6f },
        (PropRole prop, "huge") => prop with { Scale = 2.6f },
        (PropRole prop, "falling") => prop with { Falling = true },
        (_, var word) => throw words.Unknown(word),
    };

    static CharacterRole Direct(CharacterRole actor, string word, ScriptWords words) => word switch
    {
        "holding" => actor with { Held = OneProp(actor.Held, words, "a character holds one prop") },
        "on" => actor with { Perch = OneProp(actor.Perch, words, "a character is on one prop") },
        "in" or "behind" => actor with { Cover = OneProp(actor.Cover, words, "a character is in or behind one prop") },
        "wearing" or "and" => actor with { Outfit = [.. actor.Outfit, Wearable(actor, words)] },
        _ when KnownPoses.TryGetValue(word, out var pose) =>
            actor with { Pose = Once(actor.Pose, pose, words, "a character takes one pose") },
        _ when KnownFaces.TryGetValue(word, out var face) =>
            actor with { Face = Once(actor.Face, face, words, "a character wears one expression") },
        _ => throw words.Unknown(word),
    };

    // A panel has room for one of each of these, and a second would otherwise be dropped without a word.
    static T Once<T>(T? present, T value, ScriptWords words, string rule)
        where T : class => present == null ? value : throw words.Mistake(rule);

    /// <summary>
    /// The prop's name is looked up before Once runs, so an unknown word is reported ahead of a
    /// second prop.
    /// </summary>
    static Prop OneProp(Prop? present, ScriptWords words, string rule) =>
        Once(present, words.Take(KnownProps, "a prop"), words, rule);

    // Only one thing fits in each place, and a second would be left off without a word.
    static Costume Wearable(CharacterRole actor, ScriptWords words)
    {
        var costume = words.Take(KnownCostumes, "a costume");
        if (actor.Outfit.FirstOrDefault(worn => worn.Place == costume.Place) is { } clash)
            throw words.Mistake($"'{NameOf(costume)}' cannot be worn with '{NameOf(clash)}'");
        return costume;
    }

    /// <summary>
    /// Searches the table by value to get the word for an error message. First finds one because
    /// both costumes it is asked about were taken from this same table.
    /// </summary>
    static string NameOf(Costume costume) => KnownCostumes.First(known => known.Value == costume).Key;
}
