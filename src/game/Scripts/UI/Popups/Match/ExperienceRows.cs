/*
 * Turns the end-of-game details into titled lines for the score panel, yielding them in display
 * order. The match line is always there, and the others appear only for a win or an amount other
 * than zero.
 */
namespace Quipstrip.Game;

/// <summary>The lines of the results that say where the experience and the season stars came from.</summary>
static class ExperienceRows
{
    public static IEnumerable<(string Title, string Value)> Of(EndGameDetails details)
    {
        yield return ("Match finished", Xp(details.XpForPlaying));
        if (details.Won)
            yield return ("Victory", Xp(details.XpForWinning));
        if (details.XpFromStickers != 0)
            yield return ("Emoji meter bonus", Xp(details.XpFromStickers));

        var (judgeXp, judgeStars) = (details.XpFromTiebreakerJudge, details.SeasonPassXpFromTiebreakerJudge);
        // One line holds both kinds of bonus: 10 experience and 2 stars give "10", its icon, "2"
        // and its icon. With both at zero the text is empty and the line is left out.
        var judgeBonus = (judgeXp != 0 ? $"{Xp(judgeXp)} " : "") + (judgeStars != 0 ? Stars(judgeStars) : "");
        if (judgeBonus.Length > 0)
            yield return ("Judge Tiebreaker", judgeBonus);

        if (details.SeasonPassXp != 0)
            yield return ("Rounds won", Stars(details.SeasonPassXp));
        if (details.SeasonPassXpFromBooster != 0)
            yield return ("Season Pass Booster", Stars(details.SeasonPassXpFromBooster));
    }

    /// <summary>
    /// The tag is rich text that the label draws as an icon after the number.
    /// </summary>
    static string Xp(uint amount) => $"{amount} <sprite=\"XpIcon\" name=\"XPIcon\">";

    static string Stars(uint amount) => $"{amount} <sprite=\"SeasonStarIcon\" name=\"SeasonStarIcon\">";
}
