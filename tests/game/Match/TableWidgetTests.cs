/*
 * Shows table widgets on their own in a bare host, without a match, and reads their state after
 * simulated time has run. The tests share nothing: a test builds its own host, puts one widget on
 * show, drives it through its public calls and checks positions, texts or fill. The curve needs
 * only layout, while the button, the meter and the cell get a host whose services have been
 * started.
 */
namespace Quipstrip.Game.Tests;

public class TableWidgetTests
{
    /// <summary>
    /// The lowest point is -25 at the middle, and the two halves mirror each other. The gap between
    /// neighbours shrinks as children are added: 600 for two, 500 for three, 400 for four.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0 }, new[] { -25f })]
    [InlineData(new float[] { -300, 300 }, new[] { -14.6f, -14.6f })]
    [InlineData(new float[] { -500, 0, 500 }, new[] { -4.3f, -25, -4.3f })]
    [InlineData(new float[] { -600, -200, 200, 600 }, new[] { 6.1f, -20.9f, -20.9f, 6.1f })]
    public void The_parabola_draws_closer_together_as_it_fills(float[] xs, float[] ys)
    {
        using var host = new TestHost();

        var curve = host.Show(Kit.Group(xs.Select(_ => new Node())).Having(new ParabolaPlacement()));

        Assert.Equal(xs, curve.Children.Select(child => child.AnchoredPosition.X));
        // The expected heights are given to one decimal, so the measured ones are rounded before
        // the exact comparison.
        Assert.Equal(ys, curve.Children.Select(child => MathF.Round(child.AnchoredPosition.Y, 1)));
    }

    [Fact]
    public void The_countdown_runs_on_through_changes_of_state_until_it_is_stopped()
    {
        using var host = new TestHost().StartServices();
        var controls = new ControlsLayout();
        host.Show(Kit.Canvas(controls.Root));
        var (button, clicks) = (controls.Confirm, 0);
        button.OnClickObservable.Subscribe(button, () => clicks++);

        button.UpdateTimer(TimerState.TimeLeft, 30, keepTime: false);
        host.Run(18, frame: 0.1);
        host.Tap(button);
        Assert.Equal("Time\nLeft: 12", button.Text.Text);

        // With keepTime the 30 passed here does not restart the clock: 30 - 18 leaves 12, and 6
        // more seconds leave 6, which is a fill of 6 / 30 = 0.2. The button was tapped once in
        // each state, yet just one click may be counted.
        button.UpdateTimer(TimerState.Next, 30, keepTime: true);
        host.Run(6, frame: 0.1);
        host.Tap(button);
        Assert.Equal(("Next", "6", 1), (button.Text.Text, button.SecondsText.Text, clicks));
        Assert.Equal(0.2, button.TimerFillImage.FillAmount, 0.01);

        button.StopTimer();
        host.Run(1);
        Assert.Equal(("Waiting", 0), (button.Text.Text, button.TimerFillImage.FillAmount));
    }

    /// <summary>
    /// The step is the position of the last tier whose requirement is met, counted from 1, or 0 if
    /// none is. With 7 stickers, 5 is the last one met, so the step is 3. The tiers need not be
    /// sorted: in { 5, 1 } with 3 stickers the second is met although the first is not, which gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 1, 2, 3 }, 0u, 0)]
    [InlineData(new uint[] { 1, 3, 5, 10, 15 }, 7u, 3)]
    [InlineData(new uint[] { 5, 1 }, 3u, 2)]
    [InlineData(new uint[0], 3u, 0)]
    public void The_meter_rises_to_the_last_tier_that_is_met(uint[] required, uint stickers, int step)
    {
        using var host = new TestHost().StartServices();
        var meter = host.Show(EmojiMeterLayout.Big());
        var config = new GameConfig();
        config.EmojiMeter.Tiers = [.. required.Select(count => new EmojiMeterTier { StickersRequired = count })];
        meter.Initialize(new GameStateWithLocalInfo("me", "match", new GameState(), config));

        meter.Animate(stickers);
        host.Run(1.1);

        Assert.Equal(step, meter.CurrentStep);
        // The ripples climb a fifth of their height per step, so step 3 puts them at three fifths,
        // and the arrow must stand level with them.
        Assert.Equal(meter._ripplesRoot.Height / 5 * step, meter._ripplesRoot.AnchoredPosition.Y, 0.01);
        Assert.Equal(meter._ripplesRoot.AnchoredPosition.Y, meter._arrowRoot.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_cell_that_is_called_back_while_fading_out_stays()
    {
        using var host = new TestHost().StartServices();
        var cell = host.Show(PlayerCellLayout.Seat());

        cell.Fade(false);
        host.Run(0.1);
        // The call comes while the first fade is still running. If that fade went on to its end,
        // the cell would be switched off or transparent after the half second that follows.
        cell.Fade(true);
        host.Run(0.5);

        Assert.Equal((true, 1), (cell.Root.Active, cell.Root.Alpha));
    }
}
