/*
 * Announces a new round or explains a rule, using one popup for both. Both entry points go through
 * Show, which picks the panel and opens it, but only the round banner sets a timer to close
 * itself. Every close of an open popup, by timer or button, is reported with the type last shown,
 * so listeners can tell a banner from a rule panel.
 */
namespace Quipstrip.Game;

/// <summary>The banner that announces a round and closes itself, and the rule panels that wait to be closed.</summary>
sealed class StartOfRoundPopup : Popup
{
    const float BannerSeconds = 2;

    public required PlayerUI PlayerUI;
    public required Label TitleText;
    public required Label JudgeNameText;
    public required Node NormalRoundRoot;
    public required Node RedRoundRoot;
    public required Node TiebreakerTuto;
    public required Node TiebreakerLayout;
    public required Node RedRoundLayout;
    public required Node EmojiMeterTuto;
    internal required IReadOnlyList<BumpButton> _closeButtons;

    readonly Subject<TutorialType> _onClosedTutorialPopupSubject = new();
    Tween? _closeTween;
    TutorialType _tutoType;

    public Observable<TutorialType> OnClosedTutorialPopupObservable => _onClosedTutorialPopupSubject;

    public void InitAndOpenForNewRound(GameStateWithLocalInfo state)
    {
        _tutoType = TutorialType.None;
        // Without a known judge there is nothing to announce, so the banner is not opened.
        if (state.FindPlayer(state.GameState.JudgeId) is not { } judge)
            return;

        // A judge nicknamed "You", in any casing, takes "are"; any other name takes "is".
        var verb = judge.Nickname.Equals("you", StringComparison.OrdinalIgnoreCase) ? "are" : "is";
        JudgeNameText.Text = state.IsTieBreaker
            ? "You are the tiebreaker judge!"
            : $"{JudgeNameText.NameOf(judge)} {verb} now the judge!";
        TitleText.Text = state.IsTieBreaker ? "Showdown Round!" : "New Round!";
        PlayerUI.UpdateAvatar(judge.AvatarId);
        TiebreakerLayout.Active = state.IsTieBreaker;
        // A round that is both red and a tiebreaker shows only the tiebreaker layout.
        RedRoundLayout.Active = state.IsRedBonusRound && !state.IsTieBreaker;
        Show(TutorialType.None);
        // Set after Show, which kills the timer held in this field.
        _closeTween = Tween.After(this, BannerSeconds, Close);
    }

    public void InitAndOpenForTutorial(TutorialType type) => Show(type);

    // Only a real close is reported: a double click on the button would otherwise skip the first comic of the reveal.
    public override void Close()
    {
        if (!Opened)
            return;
        base.Close();
        // Reported after the close, so that a listener can open the next panel without this close
        // shutting it.
        _onClosedTutorialPopupSubject.OnNext(_tutoType);
    }

    protected override void OnCreate()
    {
        foreach (var button in _closeButtons)
            button.OnClickObservable.Subscribe(this, Close);
    }

    void Show(TutorialType type)
    {
        _tutoType = type;
        // A banner's timer still running would otherwise close the rule panel that took its place
        // within two seconds.
        _closeTween?.Kill();
        NormalRoundRoot.Active = type == TutorialType.None;
        TiebreakerTuto.Active = type == TutorialType.Tiebreaker;
        RedRoundRoot.Active = type == TutorialType.RedRound;
        EmojiMeterTuto.Active = type == TutorialType.EmojiMeter;
        Open();
    }
}
