/*
 * Shows a lobby player's name and level, which LobbyPopup passes to Init after adding the cell.
 */
namespace Quipstrip.Game;

/// <summary>One player of the lobby.</summary>
sealed class PlayerLobbyCell : Component
{
    public required Image PortraitImage;
    public required Label UsernameText;
    public required Label LevelText;

    public void Init(string username, int level)
    {
        UsernameText.Text = username;
        LevelText.Text = $"{level}";
    }
}
