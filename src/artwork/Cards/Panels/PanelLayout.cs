/*
 * Works out a whole panel in its constructor, and CardPainter then reads the results. The caption
 * comes first, then each role's side, then the balloons stacked downwards, and Blocking fits the
 * pieces beneath them through the Ceiling callback. Last, the lettering drops into spare room and
 * the tails are aimed, which has to wait until the faces are in their final places.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Where everything in a panel goes: lettering first, from the top down, and then the pieces in the room left.</summary>
sealed class PanelLayout
{
    public const float SoundHeight = 104;
    const float SmallestType = 36;
    const float Margin = 21;

    /// <summary>The strip beside a reply that is kept free for the tail of the balloon above it.</summary>
    const float TailLane = 76;

    public PanelLayout(CardScript script)
    {
        var top = script.IsEnding ? Margin + 5 : Margin;
        if (script.Caption != null)
        {
            Caption = Paragraph.Fit(script.Caption, new(338, 90), 42, SmallestType);
            // CaptionBottom is computed from Caption, so this has to follow the assignment above.
            top = CaptionBottom + 10;
        }

        var cast = Casting.Place(script);
        var balloons = Stack(script, cast, top);
        var lettered = balloons.Select(balloon => balloon.Box.Bottom).Append(top).Max();
        // The sound gets a band of its own below all balloons. Ceiling reads top when called, so
        // this also keeps every piece under the sound.
        if (script.Sound != null)
            top = lettered + SoundHeight;

        // The highest a piece may reach within a stretch: a balloon over it ending at 150 gives
        // 176 unless top + 6 is lower. Where no balloon overlaps, a piece may rise beside the
        // balloons.
        float Ceiling(SKRect span) => balloons.Where(balloon => Overlap(balloon.Box, span))
            .Select(balloon => balloon.Box.Bottom + Balloon.TailRoom)
            .Append(top + 6)
            .Max();

        Pieces = Blocking.Arrange(cast, script.IsCloseUp, Ceiling);

        // Short lettering comes down towards the heads rather than hang at the top of an empty sky.
        var slack = Pieces.Select(piece => piece.Bounds.Top - Ceiling(piece.Bounds)).Append(200).Min();
        // Half the smallest gap is used, and the 200 appended above limits the drop to 100. Pieces
        // that already reach past their ceiling leave the lettering where it is.
        var drop = MathF.Max(0, slack) * 0.5f;
        SoundMiddle = lettered + SoundHeight / 2 + drop;
        // The next balloon is passed unmoved, which does no harm because Aim reads only its
        // horizontal position.
        Balloons = [.. balloons.Select((balloon, index) => Aim(balloon.Moved(0, drop), balloons.ElementAtOrDefault(index + 1)))];
    }

    public Paragraph? Caption { get; }

    public float CaptionBottom => Caption == null ? 0 : Caption.Height + 32;

    public float SoundMiddle { get; }

    public IReadOnlyList<Placement> Pieces { get; }

    public IReadOnlyList<Balloon> Balloons { get; }

    /// <summary>
    /// Up to 8 of shared width does not count: spans 0 to 100 and 92 to 200 are clear of each
    /// other.
    /// </summary>
    static bool Overlap(SKRect a, SKRect b) => a.Left < b.Right - 8 && b.Left < a.Right - 8;

    static List<Balloon> Stack(CardScript script, List<Placement> cast, float top)
    {
        var speakers = script.Roles.Where(role => role.Speech != null).ToList();
        // A balloon that shares the panel with other lettering gets a lower box and smaller type,
        // to leave height for the pieces.
        var crowded = speakers.Count > 1 || script.Caption != null || script.Sound != null;
        List<Balloon> balloons = [];
        foreach (var speaker in speakers)
        {
            var (delivery, text) = speaker.Speech!;
            var padding = Balloon.Padding(delivery);
            var room = CardStock.Width - 2 * Margin - (balloons.Count > 0 ? TailLane : 0);
            var words = crowded
                ? Paragraph.Fit(text, new(room - 2 * padding.Width, 90), 44, SmallestType + 3)
                : Paragraph.Fit(text, new(room - 2 * padding.Width, text.Length < 44 ? 140 : 168), 58, SmallestType);
            var size = new SKSize(MathF.Max(words.Width + 2 * padding.Width, 110), words.Height + 2 * padding.Height);
            var spare = CardStock.Width - 2 * Margin - size.Width;
            var side = cast.Find(piece => ReferenceEquals(piece.Role, speaker))?.Side ?? VoiceSide(speaker, cast);
            var pull = speakers.Count > 1 ? 0.5f : cast.Count == 1 && speaker is not VoiceRole ? 0 : 0.35f;
            // Counts on Side running left, middle, right in steps of one. A pull of 0.5 sets the
            // balloon against a margin, 0.35 at 0.15 or 0.85 of the spare width, and 0 in the
            // middle.
            var left = Margin + spare * (0.5f + pull * (side - Side.Middle));
            balloons.Add(new(speaker, delivery, words, SKRect.Create(new SKPoint(left, top), size)));
            top += size.Height + 9;
        }

        return balloons;
    }

    /// <summary>
    /// Without a side of its own, a voice comes from the side opposite the first piece if that
    /// stands right, and otherwise from the right, even with nobody there.
    /// </summary>
    static Side VoiceSide(Role voice, IEnumerable<Placement> cast) =>
        voice.Side ?? (cast.FirstOrDefault()?.Side == Side.Right ? Side.Left : Side.Right);

    Balloon Aim(Balloon balloon, Balloon? reply)
    {
        var box = balloon.Box;
        var speaker = Pieces.FirstOrDefault(piece => ReferenceEquals(piece.Role, balloon.Speaker));
        // A speaker with no piece gets a tail towards the panel's edge.
        var target = speaker == null
            ? new SKPoint(VoiceSide(balloon.Speaker, Pieces) == Side.Left ? 8 : CardStock.Width - 8, box.Bottom + 40)
            : new SKPoint(speaker.Face.MidX, speaker.Face.Top - 3);
        // The tail starts a quarter of the way from the target to the balloon's middle: 100 and
        // 200 give 125.
        var root = float.Lerp(target.X, box.MidX, 0.25f);
        if (reply != null)
        {
            // Keeps root and tip on the side of the reply that is free. The limits can cross when
            // the reply touches the margin; Min and Max accept that, while Math.Clamp would throw.
            var (from, to) = reply.Box.MidX > box.MidX ? (0, reply.Box.Left - 22) : (reply.Box.Right + 22, CardStock.Width);
            root = MathF.Min(MathF.Max(root, from), to);
            target.X = MathF.Min(MathF.Max(target.X, from), to);
        }

        // Keeping 44 from both ends puts the tail's base clear of the rounded corners. Stack makes
        // boxes at least 110 wide, so the range is never reversed.
        return balloon with { Target = target, Root = Math.Clamp(root, box.Left + 44, box.Right - 44) };
    }
}
