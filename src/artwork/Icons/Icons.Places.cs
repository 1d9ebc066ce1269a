/*
 * Paints icons of places, events, cards and people around the origin, back to front. Some icons
 * are built from others: Place shrinks a motif but widens its line to match, so outlines keep
 * their weight while explicit widths and shadow depths shrink with it. Here a plain Star is the
 * motif handed to Place, which is why the geometric star is written Shape.Star.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

static partial class Icons
{
    public static void Gavel(Pen pen)
    {
        pen.Shaded(Box(-45, 32, 50, 13, 5), Brown);
        // Handle and head share this tilt, while the block beneath stays level. The handle starts
        // at 8, under the head that ends at 15, so no gap shows.
        using var tilt = pen.At(-12, -12, degrees: -45);
        pen.Shaded(Box(-6.5f, 8, 13, 62, 6.5f), Tan);
        pen.Shaded(Box(-26, -15, 52, 30), Brown);
        pen.Draw(Box(-31, -19, 14, 38, 5), Gold);
        pen.Draw(Box(17, -19, 14, 38, 5), Gold);
    }

    public static void Calendar(Pen pen)
    {
        pen.Inside(Box(-41, -35, 82, 79, 11), White, () =>
        {
            pen.Fill(Box(-41, 35, 82, 10), Silver);
            // Overhangs the page at the top and sides, so only its lower outline survives the
            // clip.
            pen.Draw(Box(-45, -40, 90, 28), Red);
        });
        pen.Tube("M-20-41V-29M20-41V-29", Silver, 4);
        pen.Place(Star, 0, 14, 0.44f);
    }

    public static void Clock(Pen pen)
    {
        pen.Shaded(Circle(0, 0, 44), Blue, 6);
        pen.Draw(Circle(0, 0, 32), White);
        pen.Line("M0-19V0L14 10", width: 7);
        pen.Dot(0, 0, 5.5f, Red);
    }

    public static void Shop(Pen pen)
    {
        pen.Shaded(Box(-37, -12, 74, 55, 5), Tan);
        pen.Draw(Box(-26, 10, 26, 20, 3), Sky);
        pen.Draw("M9 43V14Q9 10 13 10H23Q27 10 27 14V43Z", Teal);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // Each stripe widens from 14 units at the top to 18 at the bottom, so the awning
            // flares. Stripe 0 runs from -35 to -21 above and -45 to -27 below; stripe 4 ends at
            // 35 and 45.
            float top = -35 + stripe * 14, bottom = -45 + stripe * 18;
            var band = Polygon([new(top, -41), new(top + 14, -41), new(bottom + 18, -11), new(bottom, -11)]);
            pen.Draw(band + Circle(bottom + 9, -10, 9), stripe % 2 == 0 ? Red : White);
        }
    }

    public static void Decks(Pen pen)
    {
        // The lambdas supply a colour, since Place accepts an action that takes just a pen. The
        // last card lies in front.
        pen.Place(card => CardFace(card, Purple), -17, 0, 0.74f, -18);
        pen.Place(card => CardFace(card, Teal), 0, -4, 0.74f, -2);
        pen.Place(Card, 16, 4, 0.76f, 16);
    }

    public static void SeasonPass(Pen pen)
    {
        using var tilt = pen.At(0, 0, degrees: -16);
        pen.Shaded(Box(-42, -28, 84, 56, 7) - Circle(-43, 0, 9) - Circle(43, 0, 9), Gold, 6);
        pen.Line("M22-19V-14M22-3V3M22 14V19", width: 4);
        pen.Place(star => star.Draw(Shape.Star(0, 3, 40, 20).Grown(6), Purple), -7, -1, 0.44f);
    }

    public static void Leagues(Pen pen)
    {
        // The shield is symmetrical about zero, so a box starting there darkens exactly its right
        // half.
        pen.Inside("M0-45Q18-34 39-34C41 8 30 32 0 46C-30 32-41 8-39-34Q-18-34 0-45Z", Blue, () =>
            pen.Fill(Box(0, -50, 50, 100), Blue.Darker()));
        pen.Place(Star, 0, -4, 0.54f);
    }

    public static void Card(Pen pen) => CardFace(pen, Blue);

    public static void RedCard(Pen pen)
    {
        pen.Shaded(Box(-31, -44, 62, 88, 9), Red, 6);
        // The second stroke is almost without length; its round caps make it the dot.
        pen.Tube("M0-23V5M0 24V24.1", White, 10);
    }

    public static void Avatar(Pen pen) => pen.Inside(Circle(0, 0, 44), Teal, () =>
    {
        // The shoulders reach below the disc and are cut off by its clip.
        pen.Draw(Oval(0, 42, 30, 28), Paper);
        pen.Draw(Circle(0, -7, 21), Paper);
        pen.Dot(-7, -11, 3);
        pen.Dot(7, -11, 3);
        pen.Line("M-7-1Q0 6 7-1", width: 4);
    });

    static void CardFace(Pen pen, SKColor color)
    {
        pen.Shaded(Box(-31, -44, 62, 88, 9), color, 6);
        // The union keeps ink from crossing between the bubble and its tail.
        pen.Draw(Oval(0, -7, 20, 17) + "M-12 2L-14 22L5 7Z", White);
    }
}
