/*
 * Drives the shared dialogs and the download cover the way a player would, by taps, typing and
 * keys, and checks what closes, what answers and what is shown. WithDialogs starts the services
 * and puts the dialogs on one canvas, after which the tests reach them through their static
 * Instance. One dialog object serves many openings, so several tests reopen it to show that
 * nothing from the previous opening lingers. Picture doubles as a wait: it runs the host long
 * enough for a dialog to settle before the next tap.
 */
namespace Quipstrip.Game.Tests;

public class DialogTests
{
    [Fact]
    public void TheMessageBoxClosesOnlyInTheWaysThatItWasOpenedFor()
    {
        using var host = WithDialogs();
        var box = DisplayTextPopup.Instance;
        var answers = 0;

        box.InitAndOpenTwoButtons(
            "Do you want buy this item?", "No Thanks", "<sprite=\"CoinIcon\" name=\"CoinIcon\">150", () => answers++);
        box.DisplayCurrencyHolder(1250);
        Picture(host, "message-two-buttons");
        // The button that shows the coin and the price is the one that goes by Yes here. It runs
        // the callback but does not close the box, which is left to the caller.
        host.Tap("Yes");
        // A tap near the window's corner, away from the box, must not dismiss a two-button
        // question.
        host.TapAt(new Vector2(20, 20));
        Assert.Equal((1, true), (answers, box.Opened));
        host.Tap("No Thanks");
        Assert.False(box.Opened);

        box.InitAndOpenOneButton("Sign in to keep your progress safe.", "Ok", null);
        // The holder was switched on for the previous question, and a new opening has to hide it
        // again.
        Assert.False(box.CurrencyHolder.Active);
        box.DisplayAuthProviderIcon();
        Picture(host, "message-one-button");
        host.Tap("Ok");
        Assert.False(box.Opened);

        // False goes first and leaves the box open, so the second round also covers opening it
        // while it is already up.
        foreach (var canExit in new[] { false, true })
        {
            box.InitAndOpenNoButtons("Something went wrong. Please try again.", canExit);
            Picture(host, "message-no-buttons");
            host.TapAt(Screen.Size / 2);
            Assert.Equal(!canExit, box.Opened);
        }
    }

    [Fact]
    public void ADoubleClickAnswersTheMessageBoxOnce()
    {
        using var host = WithDialogs();
        var answers = 0;
        DisplayTextPopup.Instance.InitAndOpenOneButton("Sure?", "Yes", () =>
        {
            answers++;
            DisplayTextPopup.Instance.Close();
        });
        // Gets the opening over with, so that both taps meet a box that is ready for them.
        host.Run(0.4);

        host.Tap("Yes");
        // Follows with no run in between: the first answer has closed the box, which may still be
        // fading, and must not be answered again.
        host.Tap("Yes");

        Assert.Equal(1, answers);
    }

    [Fact]
    public void TheConnectionPopupEscalatesInPlaceAndThenOffersToQuit()
    {
        using var host = WithDialogs();
        LoadingPopup.Instance.Open();
        Picture(host, "loading");

        LostInternetPopup.Instance.OpenWithMessage(InternetConnectionMessage.Reconnecting);
        Picture(host, "connection-reconnecting");
        // While reconnecting there must be no way to quit. The button appears with the second
        // message, on the same popup.
        Assert.Null(host.FindPressable("Quit"));

        LostInternetPopup.Instance.OpenWithMessage(InternetConnectionMessage.LostConnection);
        Picture(host, "connection-lost");
        host.Tap("Quit");

        Assert.True(host.Loop.QuitRequested);
        // Each of the two messages logs its own event. The prefix is matched because an entry
        // carries its parameters after the key.
        Assert.Equal(2, host.AnalyticsEvents().Count(entry => entry.StartsWith("no_internet_popup")));
    }

    [Fact]
    public void TheTextDialogHandsOverWhatWasTypedAndStaysOpen()
    {
        using var host = WithDialogs();
        var dialog = TextFieldPopup.Instance;
        var entered = new List<string>();
        // The last two callbacks take the entered text and the dismissal. Neither Join nor Enter
        // closes the dialog by itself.
        dialog.InitAndOpen("Room code", "Join", "Type it here", entered.Add, dialog.Close, toUpper: true);
        Picture(host, "text-field-empty");

        host.Tap("Join");
        host.Type("ab");
        host.Type("c");
        dialog.UpdateErrorText("There is no such room.");
        Picture(host, "text-field-error");
        // Enter submits as Join does. The two typed pieces arrive joined and in capitals, after
        // the empty text of the first tap.
        host.Loop.Input.Press(EditKey.Enter);

        Assert.Equal(["", "ABC"], entered);
        // Submitting again clears the error that was set before it.
        Assert.Equal(("", true), (dialog.ErrorText.Text, dialog.Opened));
        host.TapAt(new Vector2(20, 20));
        Assert.False(dialog.Opened);

        // It is still on screen, fading out.
        host.Loop.Input.Press(EditKey.Enter);
        host.Tap("Join");
        Assert.Equal(["", "ABC"], entered);

        dialog.InitAndOpen("Choose your name", "Confirm", "Your name", entered.Add);
        dialog.EnablePatternBG(true);
        dialog.EnableAvatarButton(true);
        MainContext.ArtworksManager.LoadAvatar(Misc.DbIdFromString("Avatar004"), dialog.AvatarImage);
        Picture(host, "text-field-name");
        // This opening passed no dismissal callback, so the same corner tap that closed the dialog
        // above now does nothing.
        host.TapAt(new Vector2(20, 20));
        Assert.True(dialog.Opened);
    }

    [Fact]
    public void TheNotesButtonDoesOnlyWhatTheLatestOpeningAskedFor()
    {
        using var host = WithDialogs();
        var notes = UpdateAndPatchNotePopup.Instance;

        notes.InitAndOpenForNotes();
        notes.ContentText.Text = string.Join(
            '\n', Enumerable.Repeat("The goose has been told, once more, that the pond is for everyone.", 6));
        Picture(host, "patch-notes");
        host.Tap("Ok");
        Assert.False(notes.Opened);

        // The button closed the dialog when it was opened for notes. For an update it asks the
        // game to quit and leaves the dialog up, so the earlier action must be replaced.
        notes.InitAndOpenForUpdate();
        Picture(host, "update");
        host.Tap("Update");
        Assert.True(notes.Opened && host.Loop.QuitRequested);
    }

    /// <summary>
    /// The argument is what remains, and the largest value so far counts as the total. 5 MB and
    /// then 2.5 MB left give 2.5 of 5.0, half full; a later 8 MB raises the total and puts progress
    /// back to 0. NaN is passed over, and a total of 0 must not divide.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0 }, "00.0 / 00.0 Mb", 0)]
    [InlineData(new[] { 5e6, 2.5e6 }, "02.5 / 05.0 Mb", 0.5f)]
    [InlineData(new[] { 5e6, 1e6, 8e6 }, "00.0 / 08.0 Mb", 0)]
    [InlineData(new[] { 5e6, double.NaN, 2.5e6 }, "02.5 / 05.0 Mb", 0.5f)]
    public void TheCoverMeasuresADownloadAgainstTheLargestSizeSeen(double[] remaining, string text, float fill)
    {
        using var host = new TestHost().StartServices();
        var cover = DownloadCoverLayout.Build();
        host.Show(Kit.Canvas(cover));
        Assert.True(cover.Opened);
        cover.LoadingRoot.Active = true;
        cover.InitLoading("Fetching the funnies");

        foreach (var size in remaining)
            cover.UpdateDownload(size);
        Picture(host, "cover");

        Assert.Equal((text, fill), (cover.ProgressionText.Text, cover.ProgressFillImage.FillAmount));
    }

    /// <summary>
    /// The text is cut to whole percents while the bar keeps the exact share: 0.074 gives 07% and a
    /// fill of 0.074. NaN counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(0.074f, "07%", 0.074f)]
    [InlineData(float.NaN, "00%", 0)]
    public void TheCoverShowsAShareAsAWholePercentage(float share, string text, float fill)
    {
        using var host = new TestHost().StartServices();
        var cover = DownloadCoverLayout.Build();
        host.Show(Kit.Canvas(cover));

        cover.UpdatePercentage(share);
        host.Run(0.2);

        Assert.Equal((text, fill), (cover.ProgressionText.Text, cover.ProgressFillImage.FillAmount));
    }

    static TestHost WithDialogs()
    {
        var host = new TestHost().StartServices();
        host.Show(Kit.Canvas(
            Kit.Backdrop(Colors.Gold),
            Kit.Picture("UI/Logo").Sized(1800, 700),
            TextFieldLayout.Build(),
            PatchNotesLayout.Build(),
            SharedDialogsLayout.Build()));
        return host;
    }

    /// <summary>
    /// The 0.4 seconds let an opening or closing finish. The window ends at 1600 by 720, so later
    /// taps meet that layout.
    /// </summary>
    static void Picture(TestHost host, string name)
    {
        host.Run(0.4);
        host.Screenshot($"dialog-{name}");
        host.Resize(1024, 768);
        host.Screenshot($"dialog-{name}");
        host.Resize(1600, 720);
    }
}
