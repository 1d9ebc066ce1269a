namespace UI.Popups;

enum InternetConnectionMessage { Reconnecting, LostConnection }
