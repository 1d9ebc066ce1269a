namespace Quipstrip.Game.Tests;

static class MenuSteps
{
    extension(TestGame game)
    {
        public UIController Menu => Scenes.Find<UIController>()!;

        /// <summary>Replaces what the name dialog holds, and confirms it.</summary>
        public void EnterName(string name)
        {
            var field = TextFieldPopup.Instance.InputField;
            field.Text = "";
            game.Tap(field);
            game.Type(name);
            game.Tap("Confirm");
        }

        /// <summary>Opens the settings, and waits for them to settle.</summary>
        public SettingsPopup OpenSettings()
        {
            game.Tap("Settings");
            game.Run(0.5);
            return game.Menu._settingsPopup;
        }

        /// <summary>Loads the menu anew, as the end of a match does.</summary>
        public void ReloadMenu()
        {
            game.Await(MainContext.AppController.GoBackToMenuFromMatchAsync());
            game.Run(1);
        }
    }
}
