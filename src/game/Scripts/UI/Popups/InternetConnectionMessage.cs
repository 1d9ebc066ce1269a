/*
 * Selects the text and controls that LostInternetPopup shows for a connection problem.
 */
namespace Quipstrip.Game;

enum InternetConnectionMessage { Reconnecting, LostConnection }
