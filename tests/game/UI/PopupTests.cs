/*
 * Checks how a popup moves in and out, and how the static Popup queue holds actions back until no
 * counted popup is open. The motion tests compare poses taken before, during and after a run of
 * the host's clock. The queue tests watch NbOpened and a record of which actions ran, and in them
 * closing popups is what releases the next action. Count and queue are shared by the popups, so
 * the last test checks that a scene change clears both.
 */
namespace Quipstrip.Game.Tests;

public class PopupTests
{
    /// <summary>
    /// Taken from the enum, so a new opening type is tested without a change here.
    /// </summary>
    public static TheoryData<string> Openings => [.. Enum.GetNames<OpeningType>()];

    [Theory]
    [MemberData(nameof(Openings))]
    public void APopupNeverFlashesItsFinalPoseAndSurvivesBeingReopenedMidExit(string opening)
    {
        using var host = new TestHost();
        var popup = Make(Enum.Parse<OpeningType>(opening));
        host.Show(Kit.Canvas(popup));
        // Read before the first Open, while the popup still stands as it was laid out, which is
        // where its opening must end.
        var resting = PoseOf(popup);

        popup.Open();
        // No time has run yet: the starting pose has to be set by Open itself, or the final one
        // would show for a frame.
        Assert.NotEqual(resting, PoseOf(popup));
        host.Run(0.4);
        Assert.Equal(resting, PoseOf(popup));
        Assert.Equal((popup.DarkBGOpacity, 1f, 0.4f), VeilsOf(popup));

        popup.Close();
        // Stops partway through the exit. The old exit must not go on to hide the reopened popup
        // or leave it in a wrong pose.
        host.Run(0.1);
        popup.Open();
        host.Run(0.4);
        Assert.True(popup.Root!.Active);
        Assert.Equal(resting, PoseOf(popup));

        popup.Close();
        host.Run(0.3);
        Assert.False(popup.Root.Active || popup.DarkBG!.Active || popup.BlurBG!.Active || popup.SaturationBG!.Active);
    }

    [Theory]
    [InlineData(1280, 576)]
    [InlineData(2400, 1080)]
    public void AJumpingPopupComesFromBelowTheWindowAndGoesBackThere(int width, int height)
    {
        using var host = new TestHost(width, height);
        var popup = Make(OpeningType.Jump);
        host.Show(Kit.Canvas(popup));

        popup.Open();
        // The popup's top edge lies on the window's bottom edge, at 0, so it is just out of sight
        // whatever the window's height.
        Assert.Equal(0, popup.ScaledRoot!.WorldBounds.Max.Y, tolerance: 0.5);
        host.Run(0.4);
        popup.Close();
        host.Run(0.3);
        Assert.Equal(0, popup.ScaledRoot.WorldBounds.Max.Y, tolerance: 0.5);
    }

    [Fact]
    public void QueuedOpensWaitForTheLastCountedCloseAndGoOneAtATimeByPriority()
    {
        using var host = new TestHost();
        Popup first = Make(), second = Make(), uncounted = Make();
        uncounted.ConsiderInQueue = false;
        host.Show(Kit.Canvas(first, second, uncounted));
        var ran = new List<string>();

        first.Open();
        first.Open();
        second.Open();
        uncounted.Open();
        // Opening the first popup twice counts once, and the uncounted one not at all, which
        // leaves two.
        Assert.Equal(2, Popup.NbOpened);
        foreach (var (priority, name) in new[] { (1, "early"), (0, "urgent"), (1, "late") })
            Popup.OpenOrAddToQueue(priority, () => ran.Add(name));

        // One counted popup is still open, so nothing may run yet.
        first.Close();
        Assert.Empty(ran);
        second.QuickClose();
        uncounted.Close();
        // By now the second popup's close has released only "urgent", as the lowest number goes
        // first. With nothing open, a new action runs at once, even ahead of the two that still
        // wait.
        Popup.OpenOrAddToQueue(9, () => ran.Add("now"));
        Assert.Equal(["urgent", "now"], ran);

        // Each return to zero releases one action. "early" and "late" share a priority, so they
        // keep the order in which they were added.
        for (var i = 0; i < 2; i++)
        {
            first.Open();
            first.Close();
        }

        Assert.Equal(["urgent", "now", "early", "late"], ran);
    }

    [Fact]
    public void AQueuedActionThatClosesAPopupRunsOnlyOnce()
    {
        using var host = new TestHost();
        var popup = Make();
        host.Show(Kit.Canvas(popup));
        var runs = 0;
        popup.Open();
        // The action brings the count back to zero while it is itself running, so it must have
        // left the queue before it was called.
        Popup.OpenOrAddToQueue(0, () =>
        {
            runs++;
            popup.Open();
            popup.QuickClose();
        });

        popup.Close();

        Assert.Equal(1, runs);
    }

    [Fact]
    public void WhatWasOpenOrQueuedGoesWithItsScene()
    {
        using var host = new TestHost();
        Scenes.Register("Scene", () => [Kit.Canvas(Make())]);
        Scenes.Load("Scene");
        Scenes.Find<Popup>()!.Open();
        Popup.OpenOrAddToQueue(0, () => Assert.Fail("An entry of the old scene ran."));

        Scenes.Load("Scene");
        var popup = Scenes.Find<Popup>()!;
        popup.Open();
        // Would be 2 if the old scene's open popup still counted. The close that follows would
        // then run the old entry if it were still queued.
        Assert.Equal(1, Popup.NbOpened);
        popup.Close();
    }

    static Popup Make(OpeningType opening = OpeningType.Fade) => Kit.Frame(new Popup(), opening, Veil.Modal | Veil.Desaturate);

    static (float, Vector2, Vector2) PoseOf(Popup popup) =>
        (popup.CanvasGroup!.Alpha, popup.ScaledRoot!.Scale, popup.ScaledRoot.AnchoredPosition);

    /// <summary>
    /// The strengths of the dark, blur and saturation layers, in that order; the last two live in
    /// their materials.
    /// </summary>
    static (float, float, float) VeilsOf(Popup popup) =>
        (popup.DarkBG!.Alpha, popup.BlurBG!.Material!.GetFloat("_Size"), popup.SaturationBG!.Material!.GetFloat("_Saturation"));
}
