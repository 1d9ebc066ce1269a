/*
 * Lays out each card from its script, without painting it, and tests the positions and sizes that
 * come out. Each test hands one rule to AssertEveryCard, which builds the layouts and names the
 * cards that break it. Most rules grow or shrink a face box first, to allow a small overlap or a
 * near miss.
 */
using SkiaSharp;

namespace Quipstrip.Artwork.Tests;

/// <summary>Holds every card of every deck to the rules of a readable panel.</summary>
public class PanelLayoutTests
{
    const float SmallestReadableType = 34;

    /// <summary>
    /// A card is 400 by 580, so this leaves out 9 units on each side for the frame.
    /// </summary>
    static readonly SKRect InsideFrame = new(9, 9, 391, 571);
    static readonly CardSource Source = new();

    /// <summary>
    /// A balloon may cover up to 8 units of a face from either side: a face from x 100 to 180 is
    /// guarded from 108 to 172. Its top must also lie below the caption.
    /// </summary>
    [Fact]
    public void Balloons_stay_in_the_panel_and_off_every_face() => AssertEveryCard(layout => layout.Balloons.All(balloon =>
        InsideFrame.Contains(balloon.Box)
        && balloon.Box.Top > layout.CaptionBottom
        && layout.Pieces.All(piece => !SKRect.Inflate(piece.Face, -8, 0).IntersectsWith(balloon.Box))));

    /// <summary>
    /// A face may reach past the frame by 14 units at the sides and 4 at the top or bottom. Props
    /// have no such limit.
    /// </summary>
    [Fact]
    public void Faces_stay_in_the_panel_and_are_large_enough_to_read() => AssertEveryCard(layout => layout.Pieces
        .Where(piece => piece.Role is CharacterRole)
        .All(piece => InsideFrame.Contains(SKRect.Inflate(piece.Face, -14, -4)) && piece.Scale >= 0.8f));

    /// <summary>
    /// The speaker is found by reference, so another role with equal values is not mistaken for it.
    /// The tail may end up to 6 units outside the face.
    /// </summary>
    [Fact]
    public void Tails_point_at_their_speakers() => AssertEveryCard(layout => layout.Balloons.All(balloon => layout.Pieces
        .Where(piece => ReferenceEquals(piece.Role, balloon.Speaker))
        .All(piece => SKRect.Inflate(piece.Face, 6, 6).Contains(balloon.Target))));

    /// <summary>
    /// Only the goose and the frog are bound to a side. Other characters, and props, for which the
    /// cast gives null, may stand anywhere.
    /// </summary>
    [Fact]
    public void The_leads_keep_their_sides() => AssertEveryCard(layout => layout.Pieces.All(piece =>
        (piece.Role as CharacterRole)?.Character switch
        {
            Goose => piece.Side == Side.Left,
            Frog => piece.Side == Side.Right,
            _ => true,
        }));

    [Fact]
    public void Every_word_is_readable_at_hand_size() => AssertEveryCard(layout => layout.Balloons
        .Select(balloon => balloon.Words.FontSize)
        .Concat(layout.Pieces.Where(piece => piece.Role.Label != null).Select(LabelSize))
        .All(size => size >= SmallestReadableType));

    /// <summary>
    /// The fitted size is in the prop's own units, so it is multiplied by the scale of the piece
    /// and, for a prop standing alone, by the prop's own scale. A fitted 40 at scale 0.9 gives 36
    /// and passes; at 0.8 it gives 32 and fails.
    /// </summary>
    static float LabelSize(Placement piece) => piece.Role.LabelledProp!.FitLabel(piece.Role.Label)!.FontSize
        * piece.Scale * ((piece.Role as PropRole)?.Scale ?? 1);

    /// <summary>
    /// Goes through all cards before failing, so one run lists each offender by file name.
    /// </summary>
    static void AssertEveryCard(Func<PanelLayout, bool> rule)
    {
        var offenders = Source.Paths.Where(path => !rule(new PanelLayout(Source.FindScript(path)!))).ToList();
        Assert.True(offenders.Count == 0, string.Join(", ", offenders.Select(Path.GetFileName)));
    }
}
