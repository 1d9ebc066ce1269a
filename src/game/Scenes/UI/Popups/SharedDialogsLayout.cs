namespace Quipstrip.Game;

/// <summary>The dialogs that every scene has a set of.</summary>
static class SharedDialogsLayout
{
    public static Node Build() => Kit.Group(LoadingLayout.Build(), MessageBoxLayout.Build(), LostInternetLayout.Build()).Fill();
}
