/*
 * Builds three explanatory panels for a red card round, a tiebreaker and the emoji meter. Each
 * public method composes its own picture and texts and passes them to Panel, which gives all three
 * the same sheet, sizes and closing button. The panels come back hidden, so whoever owns them has
 * to show the right one and listen to the button handed out.
 */
namespace Quipstrip.Game;

/// <summary>The three rules that are explained once: each a picture, a few words and a button.</summary>
static class RulePanelLayout
{
    /// <summary>
    /// The width follows from the height of 330, so the three cards fit side by side in the
    /// 860-wide well that Panel makes.
    /// </summary>
    static readonly Vector2 SmallCard = CardLayout.OfHeight(330);

    /// <summary>
    /// Tilts of 3, 0 and -3 degrees make a slight fan. The red tag on the last card matches the red
    /// word in the lead, so change both colours together.
    /// </summary>
    public static Node RedRound(out BumpButton close) => Panel(
        Colors.Red,
        "Red Card Round",
        Kit.Row(
            Space.Small + Space.Tiny,
            Captioned(BaseCard(99).Rotated(3), Colors.Blue, "Yours"),
            Captioned(BaseCard(98), Colors.Blue, "Yours"),
            Captioned(BaseCard(325).Rotated(-3), Colors.Red, "Ending")),
        $"This time the {"ending".Colored(Colors.Red)} is dealt first.",
        "Everyone but the judge plays two cards that lead up to it. Swap them until the story works!",
        out close);

    /// <summary>
    /// The burst comes first in the group so that the trophy lies on top of it. The two figures
    /// mirror each other at -245 and 245.
    /// </summary>
    public static Node Tiebreaker(out BumpButton close) => Panel(
        Colors.Purple,
        "Tiebreaker",
        Kit.Group(
            Kit.Burst(Colors.Purple.Lighter()).Sized(440).At(0, 30),
            Kit.Icon("Trophy", 230).At(0, 30),
            Kit.Picture("UI/Goose").Sized(300, 410).At(-245, -10),
            Kit.Picture("UI/Frog").Sized(300, 410).At(245, -10),
            Kit.Icon("Gavel", 150).At(20, -150)),
        $"Everyone else is {"one point".Colored(Colors.Purple)} from winning.",
        "You are the judge, so the comic you pick takes the whole match. You earn a bonus for your trouble.",
        out close);

    /// <summary>
    /// The three stickers form an arc over the frog, with the middle one highest at 205, and the
    /// sample meter stands to their right.
    /// </summary>
    public static Node EmojiMeter(out BumpButton close) => Panel(
        Colors.Blue,
        "Emoji Meter",
        Kit.Group(
            Kit.Picture("UI/Frog").Sized(300, 410).At(-190, -50),
            Sticker(1, -330, 130, 14),
            Sticker(2, -195, 205, -4),
            Sticker(3, -60, 140, -14),
            EmojiMeterLayout.Sample(4, "<sprite=\"XPIcon\" name=XPIcon>").Scaled(0.95f).At(200, 0)),
        $"Stickers earn you\n{"bonus XP".Colored(Colors.Blue.Darker())}.",
        "Each sticker on your comics fills your meter. Be generous: give one to every comic you like!",
        out close);

    /// <summary>
    /// The close button is made deep inside the sheet and passed out through each caller, so every
    /// panel has its own. Both texts are held to 760 wide, whatever their length.
    /// </summary>
    static Node Panel(Color color, string title, Node picture, string lead, string details, out BumpButton close) => Kit.Sheet(
        Kit.Headline(color, Kit.Label(TextStyle.Title, title)),
        Kit.Row(
            Space.Large,
            Kit.Well(Corner.Large).Sized(860, 560).With(picture),
            Kit.Column(
                Space.Large,
                Kit.Label(TextStyle.Message, lead).Wide(760),
                Kit.Label(TextStyle.Body, details).Wide(760),
                Kit.Button("Got it!", ButtonStyle.Primary).Into(out close))).Padded(new Padding(0, Space.Large, 0, 0))).Hidden();

    static Node Captioned(Node card, Color color, string caption) =>
        Kit.Column(Space.Medium, card, Kit.Tag(color, Kit.Label(TextStyle.Strong, caption)));

    /// <summary>
    /// Numbers are padded to three digits to match the picture names: 99 becomes "Base Deck099" and
    /// 325 stays as it is.
    /// </summary>
    static Image BaseCard(int number) => Kit.Picture($"Artworks/Base Deck/Base Deck{number:000}").Sized(SmallCard);

    static Image Sticker(int number, float x, float y, float tilt) =>
        Kit.Picture($"Artworks/Sticker/Sticker{number:000}").Sized(130).At(x, y).Rotated(tilt);
}
