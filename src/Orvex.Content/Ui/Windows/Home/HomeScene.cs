namespace Orvex.Content;

/// <summary>The scene that holds every menu.</summary>
public static class HomeScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        var home = new HomeLayout();
        SettingsWindows.AddTo(home);
        ApplicationWindows.AddTo(home);
        LevelUpWindow.AddTo(home);
        MenuBackground.AddTo(home);
        ArenaChange.AddTo(home);
        ArenaButton.AddTo(home);
        ArenaTrack.AddTo(home);
        SearchWindow.AddTo(home);
        CollectionWindows.AddTo(home);
        ShopFeatures.AddTo(home);

        // Last, because it points into the other windows.
        HomeGuide.AddTo(home);

        return home.Finish();
    }
}
