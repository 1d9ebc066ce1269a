using FWK.Flagsmith;

namespace Quipstrip.Game;

/// <summary>Where a host starts the game, once its main loop exists.</summary>
public static class GameApp
{
    internal static GameSettings Settings { get; private set; } = null!;
    internal static PhoneServices Phone { get; private set; } = null!;

    public static void Start(GameSettings settings, PhoneServices phone)
    {
        Prepare(settings, phone);
        Scenes.Load(MainMenuScene.Name);
    }

    /// <summary>All of <see cref="Start"/> but loading the first scene.</summary>
    internal static void Prepare(GameSettings settings, PhoneServices phone)
    {
        Settings = settings;
        Phone = phone;
        ResetStaticState();
        Resources.AddSource(new BuildNumberSource());
        Resources.InlineSprites = InlineIcons.Find;
        Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
    }

    // A process may run several games, one after another.
    static void ResetStaticState()
    {
        Flagsmith.DestroyDefaultInstance();
        AppSettings.ResetAvailability();
        AppVersionInfo.IsVisible = false;
        AppController.OnBoarding = false;
    }
}
