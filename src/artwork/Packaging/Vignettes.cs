/*
 * Paints the goose and the frog: each alone with three faces, and four wide scenes of the two
 * together. AddLead keeps everything but the expression the same, while Wide fixes the size and
 * line width of the scenes. Scene methods paint back to front in a 640 by 400 space and stand
 * their figures at Ground. Hourglass and Flower are props drawn around their own origin, then
 * placed or held.
 */
using Quipstrip.Engine;
using static Quipstrip.Artwork.Expressions;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>The two leads on a clear ground, for the front page and for dialogs.</summary>
static class Vignettes
{
    const float Ground = 380;

    public static void AddTo(Gallery gallery)
    {
        AddLead(gallery, "Goose", Characters.Goose.Doing(Poses.Talk, Smug), 180, facingLeft: false);
        AddLead(gallery, "Frog", Characters.Frog.Doing(Poses.Hold, Calm).Holding(Icons.Card, 0.7f, 18), 272, facingLeft: true);
        gallery.Add("UI/CastCheering", Wide(Cheering));
        gallery.Add("UI/CastWaiting", Wide(Waiting));
        gallery.Add("UI/CastSad", Wide(Moping));
        gallery.Add("UI/CastRepairing", Wide(Repairing));
    }

    /// <summary>A full figure, and the changes of face that bring it to life.</summary>
    static void AddLead(Gallery gallery, string name, Figure figure, float x, bool facingLeft)
    {
        // The with expression copies the figure and swaps its face, so position and pose match
        // across the three pictures and one can replace another without a jump.
        void Add(string suffix, Expression face) => gallery.Add($"UI/{name}{suffix}", Pen.Picture(440, 600, 5, pen =>
            pen.Stage(figure with { Expression = face }, x, 574, 1.85f, facingLeft)));

        Add("", figure.Expression);
        Add("Speaking", figure.Expression.Speaking());
        Add("Blinking", figure.Expression with { Eyes = EyeShape.Shut });
    }

    static Picture Wide(Action<Pen> scene) => Pen.Picture(640, 400, 5.5f, scene);

    static void Cheering(Pen pen)
    {
        pen.Confetti(Box(24, 20, 592, 150), 22);
        pen.Stage(Characters.Goose.Doing(Poses.Cheer, Joyful), 190, Ground, 1.15f);
        pen.Stage(Characters.Frog.Doing(Poses.Jump, Joyful, Costumes.PartyHat), 464, Ground, 1.1f, facingLeft: true);
    }

    static void Waiting(Pen pen)
    {
        pen.Stage(Characters.Goose.Doing(Poses.Hips, Bored), 150, Ground, 1.2f);
        pen.Stage(Characters.Frog.Doing(Poses.Sit, Asleep), 500, Ground, 1.2f, facingLeft: true);
        pen.Fill(Oval(330, Ground, 62, 11), Ink.Faded(0.2f));
        // The hourglass's lower cap ends 76 below its centre, which puts it exactly on Ground.
        pen.Place(Hourglass, 330, Ground - 76);
    }

    static void Hourglass(Pen pen)
    {
        // The sand overshoots the glass and is trimmed by it: its sides lie at 40, while the glass
        // is about 38 at its widest.
        pen.Inside("M-38-62H38C40-20 8-14 8 0C8 14 40 20 38 62H-38C-40 20-8 14-8 0C-8-14-40-20-38-62Z", Sky.Lighter(), () =>
            pen.Fill("M-40-34H40V-2H3V34Q26 42 40 62H-40Q-26 42-3 34V-2H-40Z", Gold));
        pen.Shaded(Box(-50, -76, 100, 17, 7), Brown);
        pen.Shaded(Box(-50, 59, 100, 17, 7), Brown);
    }

    static void Moping(Pen pen)
    {
        pen.Draw(Oval(200, Ground, 140, 14), Sky);
        pen.Stage(Characters.Goose.Doing(Poses.Sit, Crying), 180, Ground, 1.04f);
        pen.Place(Tokens.RainCloud, 190, 52, 0.98f);
        pen.Stage(Characters.Frog.Doing(Poses.Offer, Sad).Holding(Flower, 1, 18), 496, Ground, 1.15f, facingLeft: true);
    }

    static void Flower(Pen pen)
    {
        pen.Tube("M0 44Q-8 10 4-16", Forest, 4);
        // Petals are turned about the origin in steps of 60 degrees and joined to the centre
        // before the move to the stem's tip, so the flower gets a single outline.
        pen.Draw(Enumerable.Range(0, 6).Aggregate(Circle(0, 0, 14), (bloom, i) => bloom + Circle(0, 17, 10).Rotated(i * 60))
            .Moved(5, -24), Pink);
        pen.Dot(5, -24, 9, Yellow);
    }

    static void Repairing(Pen pen)
    {
        pen.Fill(Oval(330, Ground, 84, 11), Ink.Faded(0.2f));
        pen.Place(Icons.Settings, 356, 212, 0.8f, 10);
        // Painted after the smaller copy so that it lies in front where they meet.
        pen.Place(Icons.Settings, 326, 308, 1.55f, 22);
        pen.Place(Icons.Sparkle, 330, 130, 0.6f);
        pen.Stage(Characters.Goose.Doing(Poses.Hips, Worried, Costumes.Helmet), 140, Ground, 1.15f);
        var mechanic = Characters.Frog.Doing(Poses.Hold, Calm, Costumes.Helmet).Holding(Icons.Wrench, 0.85f, -22);
        pen.Stage(mechanic, 548, Ground, 1.15f, facingLeft: true);
    }
}
