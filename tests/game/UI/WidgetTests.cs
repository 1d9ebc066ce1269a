/*
 * Drives UI widgets through a TestHost: each test builds a small tree with Kit, shows it, moves
 * the host on by Run, Step or Resize, and then reads positions, colours, sizes or recorded events.
 * Nothing animates between calls to the host, so the order of widget calls and runs decides what
 * is measured. Only the button and toggle tests start the services first.
 */
namespace Quipstrip.Game.Tests;

public class WidgetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonMovesAndReportsOnlyWhileEnabled(bool enabled)
    {
        using var host = new TestHost().StartServices();
        var button = Kit.Button("Play", ButtonStyle.Primary);
        host.Show(Kit.Canvas(button));
        var events = new List<string>();
        button.OnPointerDownObservable.Subscribe(button, () => events.Add("down"));
        button.OnClickObservable.Subscribe(button, () => events.Add("click"));
        button.Enable(enabled);

        // The canvas holds only the button, so the screen centre is expected to hit it. The press
        // lasts 0.2 seconds, enough for the move to end at exactly MoveOffset.
        host.Loop.Input.PointerDown(Screen.Size / 2);
        host.Run(0.2);
        Assert.Equal(enabled ? button.MoveOffset : Vector2.Zero, button.Root.AnchoredPosition);
        host.Loop.Input.PointerUp(Screen.Size / 2);
        host.Run(0.2);

        Assert.Equal(Vector2.Zero, button.Root.AnchoredPosition);
        Assert.Equal(enabled ? ["down", "click"] : [], events);
        Assert.Equal(!enabled, button.DisableBG!.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToggleSetWhileItsDialogPopsInEndsWithItsKnobUnderTheRightWord(bool isOn)
    {
        using var host = new TestHost().StartServices();
        var toggle = Kit.Toggle("Music", "Music").Sized(780, 150);
        var dialog = Kit.Dialog(new Popup(), OpeningType.Pop, Kit.Sheet(toggle));
        host.Show(Kit.Canvas(dialog));

        dialog.Open();
        // Snapping to the opposite state first gives the next call a real change to animate. No
        // frame runs between Open and these calls, so the knob starts while the dialog is still
        // popping in, and 0.5 seconds must let both finish.
        toggle.UpdateVisual(!isOn, duration: 0);
        toggle.UpdateVisual(isOn);
        host.Run(0.5);

        var (chosen, other) = isOn ? (toggle._onText, toggle._offText) : (toggle._offText, toggle._onText);
        Assert.Equal(chosen.WorldPosition.X, toggle._knob.WorldPosition.X, tolerance: 0.5);
        Assert.Equal((1f, 0.5f), (chosen.Alpha, other.Alpha));
        Assert.Equal(isOn ? toggle._enabledBGColor : toggle._disabledBGColor, toggle._coloredBG.Color);
    }

    [Fact]
    public void TheLightWalksRoundItsRingOnlyWhilePlaying()
    {
        using var host = new TestHost();
        var lights = host.Show(Kit.Lights(across: 6));
        // Gives -1 when no bulb is fully lit, and SingleOrDefault throws if two are, so a second
        // lit bulb fails the test too.
        int Lit() => lights._lightBulbs.Index().SingleOrDefault(bulb => bulb.Item._glowImage.Alpha == 1, (-1, null!)).Index;
        var seen = new List<int>();

        host.Run(1);
        seen.Add(Lit());
        lights.Play();
        // Samples fall 0.12, 0.27, 0.42 and 0.57 seconds after Play and read 1, 2, 0, 1. The
        // loop's last run moves the light on to 2, where the pause must hold it.
        host.Run(0.12);
        for (var step = 0; step < 4; step++)
        {
            seen.Add(Lit());
            host.Run(0.15);
        }

        lights.Pause();
        host.Run(0.2);
        seen.Add(Lit());

        Assert.Equal([-1, 1, 2, 0, 1, 2], seen);
    }

    /// <summary>
    /// Width over height decides: 1.5 and 2.5 keep 2400 by 1080, the squarer 1.33 gets more height,
    /// and 2.96 gets more width.
    /// </summary>
    [Theory]
    [InlineData(2400, 1600, 2400, 1080)]
    [InlineData(2048, 1536, 2400, 1600)]
    [InlineData(2700, 1080, 2400, 1080)]
    [InlineData(3200, 1080, 3200, 1080)]
    public void TheCanvasFollowsTheShapeOfTheScreen(int width, int height, int referenceWidth, int referenceHeight)
    {
        using var host = new TestHost();
        var canvas = host.Show(Kit.Canvas());

        host.Resize(width, height);

        Assert.Equal(new Vector2(referenceWidth, referenceHeight), canvas.ReferenceResolution);
    }

    [Fact]
    public void ASafeAreaMovesClearOfANotch()
    {
        using var host = new TestHost(1200, 540);
        host.Show(Kit.Canvas(Kit.Safe(Kit.Group().Fill().Into(out var inner)).Into(out var safe)));

        host.Loop.Resize(new ScreenMetrics(1200, 540, SafeArea: new Rect(75, 0, 1125, 540)));
        host.Step();

        // World bounds are in screen pixels, offsets in canvas units. At 1200 pixels for 2400
        // units the 75 pixel notch becomes 150.
        Assert.Equal(new Rect(75, 0, 1125, 540), safe.WorldBounds);
        Assert.Equal(new Offsets(0, 0, 0, Left: 150), safe.Get<SafeArea>()!.SafeAreaOffsets);
        Assert.Equal(new Offsets(0, 0, 0, Left: 150), inner.GetOffsetFromCanvas());
    }

    /// <summary>
    /// Ten cells of 200 in a view of 1000 let the row move from 0 to -1000. Cell 4 has its centre
    /// at 900, so it needs 500 - 900 = -400; cell 9 would need -1400 and stops at -1000.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, -400)]
    [InlineData(9, -1000)]
    public void ScrollingToACellCentresItAsFarAsTheEndsAllow(int cell, float expectedX)
    {
        using var host = new TestHost();
        var row = Kit.Row(Space.None, Enumerable.Range(0, 10).Select(_ => Kit.Group().Sized(200)));
        var scroll = host.Show(Kit.Scroll(Axis.Horizontal, row).Sized(1000, 200));

        scroll.DOScrollToX(row.Children[cell], 0.2f);
        host.Run(0.3);

        Assert.Equal(expectedX, row.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(50, 24)]
    [InlineData(53, 15)]
    [InlineData(80, 12)]
    public void ALongTextGetsASmallerFont(int length, float size)
    {
        using var host = new TestHost();
        var label = Kit.Label(TextStyle.Body, new string('x', length));

        host.Show(label.Having(new DynamicFontResizing { uiText = label }));

        Assert.Equal(size, label.FontSize);
    }
}
