/*
 * Empties one list at a time and checks that the client copes: it leaves out what it can't show,
 * logs a line that says why, and carries on. The tips are emptied in the content before launch,
 * whereas the clips and masks are cleared on live objects, which has to happen before the client
 * next draws from them.
 */
namespace Orvex.Workbench;

/// <summary>Content that another server or another build may hold: lists that are empty where ours are full.</summary>
internal static class ForeignContentJourney
{
    [Journey("foreign-content/no-tips")]
    public static void NoTips(Player player)
    {
        player.LaunchWithData(
            "settings.yaml", "locale: [3601, 3602, 3603, 3604, 3605, 3606, 3607, 3608]", "locale: []", shape: _ => { });
        var tip = LoadingGroup.Instance.Loading_Tips_text;
        player.Check(!tip.Object.ActiveSelf, $"no tip where there are none, not \"{tip.Text}\"");
        player.Check(player.HasLogged("hold no tip"), "a line that says why no tip shows");
        // The shop button proves that the home screen still answers after the gap in the content.
        player.Click("ShopButton");
    }

    [Journey("foreign-content/no-hero-clips")]
    public static void NoHeroClips(Player player)
    {
        player.LaunchToHome();
        var model = Stage.FindAll<MenuHeroModelBehaviour>().Single(model => model.Object.IsActive);
        (model.MinIdleDelay, model.MaxIdleDelay) = (1, 1);
        // With both delays at one second, several idles fall due within the twelve seconds below,
        // each finding an empty list.
        model.idle_clips.Clear();
        model.hello_clips.Clear();
        player.Wait(12);
        player.Check(player.HasLogged("has no Idle clips"), "a line that names the model without clips");
        player.Click("ShopButton");
    }

    [Journey("foreign-content/no-arena-masks")]
    public static void NoArenaMasks(Player player)
    {
        // From 280, a single victory is enough to bring on the arena change that this journey
        // needs.
        player.LaunchToHome(profile => (profile.Rating, profile.BestRating) = (280, 280));
        player.StartBattle();
        player.WinBattle();
        // Kept to tell the instances apart: home is loaded anew after the battle, and only the new
        // instance's masks are worth clearing.
        var before = MainMenuArenaChangeBehaviour.Instance;
        player.Click($"{BattleSteps.GameOverPrompt}/Home");
        player.WaitUntil(() => MainMenuArenaChangeBehaviour.Instance != before, within: 10, "the home scene");
        // Must come before the change starts to use the masks, hence directly after the new
        // instance appears.
        MainMenuArenaChangeBehaviour.Instance.MasksDataList.Clear();
        player.WaitFor("ArenaMiniature/Dunes", within: 10);
        player.Check(player.HasLogged("No masks are set for the arena change"), "a line that says the masks are missing");
    }
}
