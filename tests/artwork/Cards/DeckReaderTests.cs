/*
 * Feeds short deck texts to the reader and checks the cards or the error that come back. One test
 * reads a text that uses many features at once and compares the resulting settings, roles and
 * speech. The other puts a single faulty line after two good ones, and expects the whole message,
 * with file name, line number and problem.
 */
namespace Quipstrip.Artwork.Tests;

public class DeckReaderTests
{
    [Fact]
    public void A_line_is_read_into_its_scene_and_roles()
    {
        // The text also covers what must not become a card: the note, the blank line and the
        // section heading. Windows line endings are forced, so that a stray carriage return would
        // show up in the last word of a line.
        var cards = DeckReader.Read("Test.txt", """
            # A note
            007 | park rain | caption "A|B" | frog left sad wearing cap and tie holding sign marked "No" thinks "?" | pie falling

            [endings]
            008 | plain close | goose
            """.ReplaceLineEndings("\r\n"));

        // The heading "[endings]" makes card 8 an ending, while card 7 before it stays an ordinary
        // card. The word "close" after the setting makes the close-up.
        Assert.Equal([(7, false, false), (8, true, true)], cards.Select(card => (card.Number, card.IsEnding, card.IsCloseUp)));
        // The bar inside the quotes belongs to the caption and must not split the line into
        // another field.
        Assert.Equal((Settings.Park, Weathers.Rain, "A|B"), (cards[0].Setting, cards[0].Weather, cards[0].Caption));
        var frog = Assert.IsType<CharacterRole>(cards[0].Roles[0]);
        Assert.Equal((Side.Left, Expressions.Sad, Props.Sign, "No"), (frog.Side, frog.Expression, frog.Held, frog.Label));
        Assert.Equal([Costumes.Cap, Costumes.Tie], frog.Outfit);
        Assert.Equal(new Speech(Delivery.Thinks, "?"), frog.Speech);
        // The roles are compared by value, so a property set by mistake on the pie would fail here
        // too.
        Assert.Equal(new PropRole(Props.Pie) { Falling = true }, cards[0].Roles[1]);
    }

    /// <summary>
    /// Words are looked up by the place they stand in: "crown" can be worn, yet is unknown after
    /// "holding", and "happy" suits a character but not an anvil. Other cases leave out a part, or
    /// give twice what a card or role may have once. Where two costumes clash, the message names
    /// the later one first.
    /// </summary>
    [Theory]
    [InlineData("002 | prak | goose", "unknown word 'prak'")]
    [InlineData("002 | park drizzle | goose", "unknown word 'drizzle'")]
    [InlineData("002 | park | moose", "unknown word 'moose'")]
    [InlineData("002 | park | goose smugg", "unknown word 'smugg'")]
    [InlineData("002 | park | goose holding crown", "unknown word 'crown'")]
    [InlineData("002 | park | anvil happy", "unknown word 'happy'")]
    [InlineData("002 | park | caption \"Later\" goose", "unknown word 'goose'")]
    [InlineData("002 | park | goose holding | frog", "a prop is missing")]
    [InlineData("002 | park | goose says \"Hello", "expected a text in double quotes, not '\"Hello'")]
    [InlineData("002 | park | goose holding cake marked \"Mine\"", "'marked' needs a prop that can be written on")]
    [InlineData("002 | park close | goose | frog", "'close' needs exactly one character or prop")]
    [InlineData("002 | park | goose wearing crown and tophat", "'tophat' cannot be worn with 'crown'")]
    [InlineData("002 | park | goose holding pie holding cake", "a character holds one prop")]
    [InlineData("002 | park | goose in bath behind desk", "a character is in or behind one prop")]
    [InlineData("002 | park | goose sit run", "a character takes one pose")]
    [InlineData("002 | park | goose calm smug", "a character wears one expression")]
    [InlineData("002 | park | goose says \"Hi\" shouts \"Bye\"", "each role has one balloon")]
    [InlineData("002 | park | caption \"Later\" | goose | caption \"Much later\"", "a card has one caption")]
    [InlineData("002", "a setting is missing")]
    [InlineData("park | goose", "expected the card's number, not 'park'")]
    [InlineData("001 | park | frog", "there is already a card 001")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        var error = Assert.Throws<ScriptException>(() => DeckReader.Read("Test.txt", $"# A note\n001 | park | goose\n{line}"));

        Assert.Equal($"Test.txt, line 3: {problem}", error.Message);
    }
}
