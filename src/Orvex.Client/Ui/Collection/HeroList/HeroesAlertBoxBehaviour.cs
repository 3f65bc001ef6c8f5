/*
 * Decides whether the heroes button carries an arrow, working it out afresh from the hero table at
 * each profile update. If the battle tutorial is running when the badge is first shown, tutorial
 * updates trigger it too.
 */
namespace Orvex.Client;

/// <summary>
/// The badge of the home screen's heroes button: an arrow when a hero can rise, which hops when the coins suffice.
/// </summary>
public sealed class HeroesAlertBoxBehaviour : Behaviour
{
    public required AlertBoxBehaviour alertBox;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    public void UpdateAlertBox()
    {
        // Cleared first, so that the early return and an empty list both leave no badge.
        alertBox.HideAll();
        if (!MenuGates.Now.AllowsHeroes)
        {
            return;
        }

        // Only player heroes tied to an arena count. Those the player lacks become null here, and
        // OfType drops them.
        var upgradable = Heroes.Instance.Get()
            .Where(hero => hero.type == BinaryHeroType.Player
                && (hero.GetLockedByArena(out _) || hero.GetLockedTutorByArena(out _)))
            .Select(hero => Profile.GetPlayerHero(hero.index, out var owned) ? owned : null)
            .OfType<PlayerProfileHero>()
            .Where(Profile.IsBelowAccountLevel)
            .ToList();
        if (upgradable.Count > 0)
        {
            alertBox.ShowArrowAlert("", animate: upgradable.Exists(Profile.CanPayUpgrade));
        }
    }

    protected override void OnFirstShown()
    {
        Profile.PlayerProfileUpdated.Add(UpdateAlertBox);
        if (Profile.IsBattleTutorial)
        {
            HomeTutorialHelper.Instance.update.Add(UpdateAlertBox);
        }

        UpdateAlertBox();
    }
}
