namespace Quipstrip.Game;

/// <summary>The first scene: the services and the menu with all its screens.</summary>
static class MainMenuScene
{
    public const string Name = "MainMenuScene";

    // The root comes first, so that the services exist by the time the screens are created.
    public static IReadOnlyList<Node> Build() => [MainContextLayout.Build(), Screens()];

    /// <summary>Back to front: whatever can open over something else comes after it.</summary>
    static Canvas Screens()
    {
        var held = new MenuScreens(
            LeaguesLayout.Build(),
            DecksLayout.Build(),
            ProfileLayout.Build(),
            DownloadCoverLayout.Build(),
            SettingsLayout.Build(),
            WaitingForOpponentsLayout.Build(),
            LevelUpLayout.Build());

        return Kit.Canvas(
            MenuLayout.Build(held),
            ShopLayout.Build(),
            held.Decks,
            DeckContentLayout.Build(),
            held.Profile,
            SeasonPassLayout.Build(),
            held.Leagues,
            held.Settings,
            held.Waiting,
            LeagueModificationLayout.Build(),
            held.LevelUp,
            DailyRewardsLayout.Build(),
            TextFieldLayout.Build(),
            SelectAvatarLayout.Build(),
            RewardLayout.Build(),
            held.Cover,
            VersionLabel(),
            PatchNotesLayout.Build(),
            SharedDialogsLayout.Build());
    }

    // One label serves the cover and the settings, which switch it on while they are open.
    static Label VersionLabel() => Kit.Label(TextStyle.Small)
        .Pin(Anchor.BottomRight, -Space.Medium, Space.Small).OnLayer(Layer.Cover).Having(new AppVersionInfo());
}
