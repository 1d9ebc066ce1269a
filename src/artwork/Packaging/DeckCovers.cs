/*
 * Registers one cover per deck, under a path ending in the deck's id. AddTo's local Add wraps a
 * scene painter in a common setting: CardStock.Print gives the frame, the sky colour gives rays,
 * dots and ground, then the scene is painted and the masthead goes over it. Scenes place their
 * figures in card coordinates, on or near Ground, and several share Pair for two figures facing
 * each other.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Costumes;
using static Quipstrip.Artwork.Expressions;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>Each deck's cover, got up as the front of a comic book: a two-line masthead over a scene.</summary>
static class DeckCovers
{
    /// <summary>
    /// The y where figures stand, 24 above the window's lower edge at 556 and well within the oval
    /// of ground, whose top is at 486.
    /// </summary>
    const float Ground = 532;

    public static void AddTo(Gallery gallery)
    {
        // The backdrop's shades come from sky by lightening and darkening, so a deck needs just
        // two colours here.
        void Add(string deckId, string title, SKColor sky, SKColor letters, Action<Pen> scene) =>
            gallery.Add($"Artworks/Deck Covers/{deckId}", CardStock.Print(sky, (pen, window) =>
            {
                pen.Sunburst(window, 200, 370, sky.Lighter(0.22f), 14);
                pen.Halftone(Box(24, 24, 352, 190), sky.Darker(0.25f), 20, 8, 0);
                pen.Draw(Oval(200, 570, 330, 84), sky.Darker(0.3f));
                scene(pen);
                Masthead(pen, title, letters);
            }));

        Add("base_deck", "BASE\nDECK", Blue, Gold, pen =>
            Pair(pen, Characters.Goose.Doing(Poses.Talk, Smug), Characters.Frog.Doing(Poses.Stand, Deadpan)));
        Add("pickle_party", "PICKLE\nPARTY!", Pink, Lime, PickleSolo);
        Add("season_pass_01", "PICKLE\nPARTY!", Purple, Lime, PickleDuet);
        Add("rookie", "ROOKIE\nPASS", Teal, Yellow, Rookie);
        Add("onboarding_season_pass", "ROOKIE", Green, White, Hatching);
        Add("perilous_pastimes", "PERILOUS\nPASTIMES", Orange, White, pen =>
            pen.Stage(Characters.Frog.Doing(Poses.Offer, Calm, Helmet).Holding(Tokens.Bomb, 0.85f), 134, Ground, 1.25f));
        Add("kin_quarrels", "KIN\nQUARRELS", Gold, White, pen =>
            Pair(pen, Characters.Goose.Doing(Poses.Hips, Furious), Characters.Gosling.Doing(Poses.Cross, Angry)));
        Add("brawl", "BRAWL!", Red, Yellow, Brawl);
        Add("felony_files", "FELONY\nFILES", Navy, Yellow, Heist);
        Add("clinic_woes", "CLINIC\nWOES", Sky, White, pen => Pair(
            pen,
            Characters.Goose.Doing(Poses.Stand, Dizzy, Bandage),
            Characters.Owl.Doing(Poses.Think, Suspicious, HeadMirror, Stethoscope)));
        Add("beasts_and_blokes", "BEASTS &\nBLOKES", Forest, Gold, pen =>
            Pair(pen, Characters.Bear.Doing(Poses.Stand, Happy, Tie), Characters.Keith.Doing(Poses.Stand, Nervous)));
        Add("heart_trouble", "HEART\nTROUBLE", Wine, Pink.Lighter(), Courtship);
    }

    static void Masthead(Pen pen, string title, SKColor color)
    {
        var lines = title.Split('\n');
        using var tilt = pen.At(200, 122, degrees: -5);
        foreach (var (index, line) in lines.Index())
        {
            // A title on one line, such as BRAWL!, gets larger letters.
            var size = lines.Length > 1 ? 88 : 112;
            // Centres the lines as a block: two lines sit at -38 and 38, a single one at 0.
            using var narrowed = pen.At(0, (index - (lines.Length - 1) / 2f) * 76);
            // Squeezes a line wider than 306 in x alone, so its height stays: 408 wide gives 0.75.
            // Min leaves narrower lines as they are, and the scale ends with the narrowed scope
            // before the next line.
            pen.Canvas.Scale(MathF.Min(1, 306 / Lettering.Outline(line, 0, 0, size).Bounds.Width), 1);
            pen.Letter(line, 0, 0, size, color);
        }
    }

    /// <summary>
    /// The right figure is painted second and so covers the left where they overlap.
    /// </summary>
    static void Pair(Pen pen, Figure left, Figure right)
    {
        pen.Stage(left, 126, Ground);
        pen.Stage(right, 290, Ground, facingLeft: true);
    }

    static void PickleSolo(Pen pen)
    {
        pen.Confetti(Box(44, 220, 312, 260), 16);
        pen.Stage(Characters.Pickle.Doing(Poses.Cheer, Joyful), 200, Ground, 1.25f);
    }

    static void PickleDuet(Pen pen)
    {
        pen.Confetti(Box(44, 220, 312, 160), 12);
        Pair(pen, Characters.Pickle.Doing(Poses.Hips, Happy, Shades), Characters.Frog.Doing(Poses.Stand, Deadpan, PartyHat));
    }

    static void Rookie(Pen pen)
    {
        pen.Stage(Characters.Gosling.Doing(Poses.Stand, Amazed, Cap), 160, Ground, 1.5f);
        pen.Place(Icons.Trophy, 306, Ground - 46, 1.1f);
    }

    /// <summary>
    /// The gosling stands 30 higher than Ground, and the broken shell is painted after it to hide
    /// its lower body.
    /// </summary>
    static void Hatching(Pen pen)
    {
        pen.Stage(Characters.Gosling.Doing(Poses.Cheer, Joyful), 198, Ground - 30, 1.55f);
        pen.Shaded("M92 420L122 446L148 418L176 448L202 420L230 448L256 418L282 446L308 420C312 580 88 580 92 420Z", White);
    }

    static void Brawl(Pen pen)
    {
        // Burst first, then the pig, then the goose, who ends up in front.
        pen.Draw(Star(200, 330, 160, 104, 11), Yellow);
        pen.Stage(Characters.Pig.Doing(Poses.Fight, Sly, Horns), 304, Ground, 0.92f, facingLeft: true);
        pen.Stage(Characters.Goose.Doing(Poses.Fight, Furious), 108, Ground, 0.92f);
    }

    static void Heist(Pen pen)
    {
        pen.Draw(Circle(200, 376, 152), Yellow.Lighter());
        pen.Stage(Characters.Raccoon.Doing(Poses.Offer, Sly, Fedora).Holding(Icons.CoinBag, 0.8f), 160, Ground, 1.15f);
    }

    static void Courtship(Pen pen)
    {
        // Painted before the pair so that the figures cover the heart where they meet, not the
        // reverse.
        pen.Place(Tokens.BrokenHeart, 290, 256, 1);
        Pair(pen, Characters.Goose.Doing(Poses.Plead, Loving), Characters.Frog.Doing(Poses.Cross, Deadpan));
    }
}
