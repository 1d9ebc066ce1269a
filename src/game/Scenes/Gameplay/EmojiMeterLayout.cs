/*
 * Assembles a glass tube with liquid, scale marks and a reward arrow, and hands its moving parts
 * to an EmojiMeterUI. Tube builds the common body and returns the meter unattached; Big and Small
 * finish the root and only then attach the meter to it. Sample poses a Big meter by hand. The
 * arrow sprites are static, shared between meters and indexed by step.
 */
namespace Quipstrip.Game;

/// <summary>The emoji meter's glass tube: large beside the reveal, and small beside the local player's cell.</summary>
static class EmojiMeterLayout
{
    /// <summary>
    /// Stands before Arrows because static fields initialise in textual order and Arrows reads it.
    /// Skip(1) drops Sky, so the arrows are one silver pointer and five coloured ones, indices 0 to
    /// 5.
    /// </summary>
    static readonly Color[] Liquids = [Colors.Sky, Colors.Blue, Colors.Green, Colors.Gold, Colors.Orange, Colors.Pink];

    // Until the first step there is no reward to show, and the arrow is a mere pointer.
    static readonly Sprite[] Arrows =
    [
        Arrow("M6 48L42 22V74Z", Colors.Silver),
        .. Liquids.Skip(1).Select(color => Arrow("M6 48L46 6H184Q204 6 204 26V70Q204 90 184 90H46Z", color)),
    ];

    public static EmojiMeterUI Big()
    {
        var meter = Tube(width: 130, height: 420, Line.Medium);
        // The tube's right edge is at 30 + 130 = 160, so the arrow, 4 further on and 210 wide,
        // ends at 374, inside the 390. The face's x of 95 is the tube's middle.
        meter.Root = Kit.Group(
            meter.Root.Pin(Anchor.BottomLeft, 30, 20),
            Kit.Icon("Smiley", 112).CenterOn(Anchor.TopLeft, 95, -56)).Sized(390, 520).Faded(0);
        return meter.Root.Attach(meter);
    }

    public static EmojiMeterUI Small()
    {
        var meter = Tube(width: 62, height: 140, Line.Thin);
        meter._arrowRoot.Active = false;
        return meter.Root.With(Kit.Icon("Smiley", 56).CenterOn(Anchor.Top, 0, 4)).Attach(meter);
    }

    /// <summary>A meter that stands at a step, for a picture of it.</summary>
    public static Node Sample(int step, string reward)
    {
        // Step must be 0 to 5, or the arrow lookup below throws. Big comes back at alpha 0, hence
        // the fade to 1 at the end.
        var meter = Big();
        meter._rippleForeground.Material = meter._rippleMaterial.Copy();
        meter.SetHeight(step);
        // Comes after SetHeight, so that the arrow takes the liquid's new level.
        meter._arrowRoot.At(meter._arrowRoot.AnchoredPosition.X, meter._ripplesRoot.AnchoredPosition.Y);
        meter._arrowBG.Sprite = Arrows[step];
        meter._arrowText.Text = reward;
        return meter.Root.Faded(1);
    }

    static Sprite Arrow(string outline, Color color) =>
        Ornaments.Drawn(210, 96, canvas => Ornaments.Ink(canvas, outline, color, Line.Medium));

    static EmojiMeterUI Tube(float width, float height, float line)
    {
        var material = new RippleMaterial();
        material.SetColor(RippleMaterial.TopColor, Liquids[0]);
        material.SetColor(RippleMaterial.BottomColor, Liquids[0]);

        // The liquid's scale starts above the rounded foot, which therefore is never dry.
        var (foot, column) = (height * 0.08f, height * 0.84f);
        // Pivoted at the top, so the node's y is the liquid's surface. A full column up, the body
        // ends where the foot begins, and only the negative bottom padding covers the foot.
        var liquid = Kit.Group(
            new Image().Fill(new Padding(0, -width * 0.06f, 0, -foot)).Faded(0.5f).Into(out var background),
            new Image().Fill(new Padding(0, 0, 0, -2 * foot)).Into(out var foreground)).Sized(width, column).Pivoted(Anchor.Top);
        // Zero and the brim get no mark. At a height of 420 the foot is 33.6 and the column 352.8,
        // so halfway is 33.6 + 176.4 = 210.
        var marks = Enumerable.Range(1, EmojiMeterUI.Steps - 1).Select(step => new Shape(Colors.Ink, Corner.Round)
            .Sized(width * 0.3f, line)
            .Pin(Anchor.BottomRight, 0, foot + column * step / EmojiMeterUI.Steps));
        var arrow = new Image(Arrows[0]).Sized(210, 96).Pivoted(Anchor.Left).At(4, 0)
            .With(Kit.Label(TextStyle.Heading).Fill(new Padding(42, 10, 14, 10)).Into(out var reward));

        var root = Kit.Group(
        [
            Kit.Panel(Colors.Paper, width * 0.36f, line).Fill(),
            Kit.Group(Kit.Group(liquid).CenterOn(Anchor.Bottom, 0, foot)).Fill(2).Clipped(width * 0.36f),
            .. marks,
            new Shape(Colors.White.Fade(0.6f), Corner.Round).Stretch(new(0.2f, 0.12f), new(0.3f, 0.8f)),
            Kit.Plate(Color.Clear, width * 0.36f, line).Fill(),
            Kit.Group(arrow).CenterOn(Anchor.BottomRight, 0, foot),
        ]).Sized(width, height);

        return new EmojiMeterUI
        {
            Root = root,
            _ripplesRoot = liquid,
            _rippleForeground = foreground,
            _rippleBackground = background,
            _rippleMaterial = material,
            _topColors = Liquids,
            _bottomColors = [.. Liquids.Select(color => color.Darker(0.35f))],
            _arrowBGs = Arrows,
            _arrowRoot = arrow,
            _arrowText = reward,
            _arrowBG = arrow,
        };
    }
}
