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

        // TODO link: the decks, heroes, hero, skill and card windows

        // TODO link: the chest slots and windows, the shop and the battle pass

        HomeGuide.AddTo(home);

        return home.Finish();
    }
}
