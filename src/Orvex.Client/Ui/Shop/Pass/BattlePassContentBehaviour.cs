/*
 * Hands the current season and the player's stars to the track, the top panel and the premium
 * panel. Init comes before OpenWindow, and without a season it leaves all three untouched.
 */
using static Orvex.Client.PlayerProfileBattlePass;

namespace Orvex.Client;

/// <summary>Builds the three parts of the battle pass window from the current season.</summary>
public sealed class BattlePassContentBehaviour : Behaviour
{
    public required BattlePassScrollContentBehaviour scrollContentBehaviour;
    public required BattlePassTopPanelBehaviour topPanelBehaviour;
    public required BattlePassPremiumPassPanelBehaviour premiumPassPanelBehaviour;

    public void Init(ProfileInstance profileInstance, BattlePassWindowBehaviour battlePassWindow)
    {
        if (Shop.Instance.BattlePass.GetCurrent() is not { } season)
        {
            return;
        }

        var (level, stars) = Math.DivRem(profileInstance.battlePass.stars, STARS_IN_LEVEL);
        var levels = season.tresures.Count;
        scrollContentBehaviour.Init(season, battlePassWindow);
        // The level shown stops at the last level number. With 5 levels of, say, 10 stars, 27
        // stars give level 3 with 7 stars, and 50 give level 4 with a full count.
        topPanelBehaviour.Init(season, Math.Min(level + 1, levels - 1), level < levels ? stars : STARS_IN_LEVEL);
        premiumPassPanelBehaviour.Init(profileInstance, battlePassWindow);
    }

    public void OpenWindow() => scrollContentBehaviour.OpenWindow();

    public SceneObject GetLeft() => premiumPassPanelBehaviour;
}
