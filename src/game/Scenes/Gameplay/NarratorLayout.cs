/*
 * Stacks the judge's sign, the red-card tag and the caption in one column. The constructor
 * composes them and exposes the sign and the instruction label, which MatchScreenLayout passes on
 * to the match's manager.
 */
namespace Quipstrip.Game;

/// <summary>The left-hand gutter: who judges, and under that the caption box that says what to do.</summary>
sealed class NarratorLayout
{
    public readonly Node Root;
    public readonly RoundSign Sign;
    public readonly Label Instruction = Kit.Label(TextStyle.Balloon).Wide(372).Faded(0);

    public NarratorLayout(Node redMat)
    {
        // Goes with the comic's red mat into RedRoundMarks, so the sign holds both marks of a red
        // round.
        var redTag = Kit.Tag(Colors.Red, Kit.Icon("RedCard", 54), Kit.Label(TextStyle.Strong, "Red card round")).Hidden();
        Sign = Kit.Group(
            Kit.Panel(Colors.Navy, Corner.Round).Fill(new Padding(20, 6, 0, 6)),
            Kit.Picture().Sized(132).Pin(Anchor.Left).Into(out var portrait),
            Kit.Icon("Gavel", 50).Pin(Anchor.Left, 140, 26),
            Kit.Label(TextStyle.Small, "JUDGE").Tinted(Colors.Gold).Pin(Anchor.Left, 196, 24),
            Kit.Nickname(TextStyle.Strong).Sized(262, 56).Aligned(Anchor.Left).Pin(Anchor.Left, 142, -22).Into(out var name))
            .Sized(430, 132)
            .Hidden()
            .Attach(new RoundSign { JudgePortrait = portrait, JudgeName = name, RedRoundMarks = [redMat, redTag] });

        var caption = Kit.Column(Space.None, Kit.Panel(Colors.Yellow, Corner.Small).Fill(), Instruction).Padded(26).Rotated(1.5f);
        // Whoever holds Instruction reaches only the label; copying its alpha makes the yellow box
        // come and go with the text.
        caption.Attach(new FrameCallback(() => caption.Alpha = Instruction.Alpha));
        Root = Kit.Column(26, Sign, redTag, caption).Sized(TableFit.SidePanel).Padded(new Padding(0, 20)).Aligned(Anchor.Top);
    }
}
