/*
 * Fills and animates the score panel. ShowRanking and ShowExperience write the players and the
 * earnings, then CelebrateWinner hides them and shows the winner alone. After WinnerSeconds,
 * ShowSummary moves the winner to its final place and slides the rest in.
 */
namespace Quipstrip.Game;

// The first panel: the winner alone, who then makes room for the other players and the experience earned.
sealed partial class EndOfMatchPopup
{
    const float WinnerSeconds = 3;

    static readonly Color CaptionYellow = new(1, 0.92156863f, 0.015686275f);

    public required List<PlayerUI> Cells;
    public required Func<XPSection> XpSectionTemplate;
    public required Node XpSectionsRoot;
    public required Label TotalXpText;
    public required Label SeasonStarsText;
    public required Label WinnerNameText;
    internal required Node _summaryRoot;
    internal required Node _winnerRoot;
    internal required Node _winnerRootFinal;
    internal required Node _playersRoot;
    internal required Node _winnerTextRoot;
    internal required Label _winnerText;
    internal required List<ParticleSystem> _particles;

    void ShowRanking(List<PlayerInfo> players)
    {
        var ranking = players.OrderByDescending(player => player.Score).ToList();
        // An empty player list has no winner, so the text is left blank.
        WinnerNameText.Text = ranking is [var winner, ..] ? $"{WinnerNameText.Wins(winner)}!!" : "";
        foreach (var (rank, cell) in Cells.Index())
        {
            // The cells are a fixed set filled from the highest score down: with two players, the
            // cells from the third on are hidden.
            cell.Node.Active = rank < ranking.Count;
            if (!cell.Node.Active)
                continue;
            cell.UpdateUsername(ranking[rank].Nickname);
            cell.UpdateAvatar(ranking[rank].AvatarId);
            cell.UpdateScore(ranking[rank].Score);
        }
    }

    void ShowExperience(EndGameDetails details)
    {
        foreach (var (title, value) in ExperienceRows.Of(details))
        {
            var row = XpSectionTemplate();
            row.Init(title, value);
            XpSectionsRoot.Add(row);
        }

        TotalXpText.Text = $"{details.XpTotal}";
        SeasonStarsText.Text = $"{details.SeasonPassXpTotal}";
        SeasonStarsText.Active = false;
        // The stars stay hidden until AnimationManager runs ShowStars, which brings them in at
        // double size and shrinks them to normal in 0.2 seconds.
        MainContext.AnimationManager.AppendAnim(ShowStars, animId: "SeasonStarsSection");

        void ShowStars()
        {
            SeasonStarsText.Active = true;
            SeasonStarsText.TweenScale(1, 0.2f).From(2);
        }
    }

    void CelebrateWinner()
    {
        // ShowSummary switches these two roots on again, so the winner has the screen until then.
        _playersRoot.Active = _summaryRoot.Active = false;
        _winnerTextRoot.Active = _winnerRoot.Active = true;
        _winnerTextRoot.TweenAnchoredX(0, 0.2f).From(500).Ease(Ease.OutBack);
        _winnerRoot.TweenAnchoredPosition(Vector2.Zero, 0.2f).From(new Vector2(-500, 0)).Ease(Ease.OutBack);
        _winnerText.TweenColor(Color.Black, 1).From(CaptionYellow).Ease(Ease.InQuad);
        _particles.ForEach(confetti => confetti.Play());
        MainContext.SoundManager.PlayConfettiGroundSfx();
        // The timer is bound to this popup and ends half a second before TapDelay does, so the
        // summary starts to come in before a tap can skip it.
        Tween.After(this, WinnerSeconds, ShowSummary);
    }

    void ShowSummary()
    {
        _winnerText.TweenAlpha(0, 0.2f);
        _playersRoot.Active = _summaryRoot.Active = true;
        // Keeping the world place avoids a jump when the parent changes; the tweens below then
        // carry the winner to the new parent's origin at normal scale.
        _winnerRoot.SetParent(_winnerRootFinal, keepWorldPlace: true);
        _winnerRoot.TweenScale(1, 1);
        _winnerRoot.TweenAnchoredPosition(Vector2.Zero, 0.5f);
        _summaryRoot.TweenAnchoredY(0, 0.5f).From(Screen.Height).Ease(Ease.OutBack);
        // The players come from half a screen to the left, starting 0.2 seconds after the summary.
        _playersRoot.TweenAnchoredX(0, 0.5f).From(-Screen.Width / 2f).Delay(0.2f);
    }
}
