namespace Quipstrip.Game;

/// <summary>The first scene: the services and the menu with all its screens.</summary>
static class MainMenuScene
{
    public const string Name = "MainMenuScene";

    // The root comes first, so that the services exist by the time the screens are created.
    public static IReadOnlyList<Node> Build() =>
    [
        MainContextLayout.Build(),
        Kit.Canvas(
            ShopLayout.Build(),
            DecksLayout.Build(),
            DeckContentLayout.Build(),
            ProfileLayout.Build(),
            SeasonPassLayout.Build(),
            LeaguesLayout.Build(),
            LeagueModificationLayout.Build(),
            LevelUpLayout.Build(),
            DailyRewardsLayout.Build(),
            RewardLayout.Build(),
            TextFieldLayout.Build(),
            DownloadCoverLayout.Build().Into(out var cover),
            Kit.Group().Attach(new UIController { _downloadContentPopup = cover }),
            VersionLabel(),
            PatchNotesLayout.Build(),
            SharedDialogsLayout.Build()),
    ];

    // One label serves the cover and the settings, which switch it on while they are open.
    static Label VersionLabel() =>
        Kit.Label(TextStyle.Small).Pin(Anchor.BottomRight, -Space.Medium, Space.Small).OnLayer(Layer.Cover).Having(new AppVersionInfo());
}
