namespace Gameplay;

/// <summary>Puts players' names into sentences.</summary>
static class Nicknames
{
    const float LongestInEms = 9;

    /// <summary>The name as it may stand in this label's marked-up text: letter for letter, and cut to fit.</summary>
    public static string NameOf(this Label label, PlayerInfo player) =>
        label.Quote(player.Nickname, LongestInEms * label.FontSize);

    /// <summary>"Alex wins", but "You win".</summary>
    public static string Wins(this Label label, PlayerInfo player) =>
        $"{label.NameOf(player)} win{(player.Nickname == "You" ? "" : "s")}";
}
