/*
 * Handles the hero window's buttons and taps. Choosing, upgrading and buying send a request
 * through the profile, and the redraw follows from the profile's update signal or from the end of
 * the level-up sequence. Buying adds a listener of its own, UpdateAfterBuy, which stays until the
 * bought hero turns up in the profile or the window is closed.
 */
namespace Orvex.Client;

// The buttons. None waits for its answer: the window redraws when the next document arrives.
public sealed partial class HeroWindowBehaviour
{
    /// <summary>
    /// Kept apart from chosenHero, because the player can step to another hero before the purchase
    /// is answered.
    /// </summary>
    private ushort _boughtHero;

    private static Signal AnyTap => WindowManager.Instance.playerActivity.OnTapUpdate;

    public void Next() => StepTo(GetNextHero());

    public void Previous() => StepTo(GetPreviousHero());

    public void OpenSkills() => OpenChild(MenuWindow.Skill);

    public void ChooseHero()
    {
        Profile.SelectHero(BinaryHero);
        DownButtons.SetOrdersForChoosenHero(Profile);
    }

    public void UpgradeHero()
    {
        if (PlayerHero is not null && DownButtons.CanUpdate is (true, true))
        {
            Profile.UpgradeHero(BinaryHero.index);
            // The profile's answer is still to come, so the level reported is the shown one plus
            // one.
            AnalyticsManager.Instance.HeroUpgrade(BinaryHero.index, HeroLvl.Level + 1, (int)PlayerHero.UpdatePrice);
            // Prevents a second press. UpdateAll does not bring the button back; only BuildWindow
            // does.
            DownButtons.UpgradeButtonVisible(false);
        }

        if (HomeTutorialHelper.Instance.HardHomeTutorStep == HomeTutorStep.Hero)
        {
            HomeTutorialHelper.Instance.HardHomeTutorStep = HomeTutorStep.HeroUpgraded;
        }
    }

    public void BuyHero()
    {
        if (!DownButtons.CanBuy)
        {
            WindowManager.Instance.LeaveForShop(
                BinaryHero.price.isSoft ? RedirectMenuSection.BankCoins : RedirectMenuSection.BankGems);
            return;
        }

        _boughtHero = BinaryHero.index;
        Profile.CreateHero(_boughtHero);
        Profile.PlayerProfileUpdated.AddOnce(UpdateAfterBuy);
    }

    public void UpdateAfterBuy()
    {
        InitData(chosenHero);
        BuildWindow();

        // The answer to having viewed the hero can arrive before the purchase's.
        if (Profile.GetPlayerHero(_boughtHero, out _) || !IsOpen)
        {
            Profile.PlayerProfileUpdated.Remove(UpdateAfterBuy);
        }
    }

    /// <summary>The end of the level-up sequence.</summary>
    public void UpdateAfterUp()
    {
        if (MenuGates.Now.IsHeroLessonOver)
        {
            TabToContinue.SetActive(true);
            DownButtons.Object.SetActive(false);
            // From here any tap leaves the window, until CloseOn takes itself off the signal.
            AnyTap.Add(CloseOn);
            WindowManager.Instance.ShowBack(false);
        }
        else
        {
            InitData(chosenHero);
            BuildWindow();
        }
    }

    public void TapToClose()
    {
        var sequence = Require<LevelUpHeroBehavior>();
        // While the sequence blocks input, a tap skips a step instead of closing the window.
        if (sequence.TapToContinueEnabled)
        {
            CloseOn();
        }
        else
        {
            sequence.SkipStep();
        }
    }

    public void CloseOn()
    {
        AnyTap.Remove(CloseOn);
        WindowManager.Instance.Home();
    }

    private void StepTo(BinaryHero? neighbour)
    {
        // Null, at either end of the list, and heroes of another type leave the window as it is.
        if (neighbour is { type: BinaryHeroType.Player } hero)
        {
            Show(hero.index);
        }
    }
}
