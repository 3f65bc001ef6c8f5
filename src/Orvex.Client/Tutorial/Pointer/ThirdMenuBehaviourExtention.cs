/*
 * Answers the messages of the hero upgrade lesson by choosing the button to point at, with the
 * hint, glint or hand flip that belongs to it. A message without a case leaves the target as it
 * came in. The static method serves another path: it restarts the chest scenario and then raises
 * the event for an incomplete deck.
 */
namespace Orvex.Client;

/// <summary>The messages of the scenario about the hero's upgrade.</summary>
public sealed class ThirdMenuBehaviourExtention : BaseMenuTutorialExtention
{
    public required UiRect HeroesContainer;
    public required UiRect UpgradeHeroButton;
    public required UiRect HomeButton;

    /// <summary>Answers an attempt to start a tutorial battle with an incomplete deck.</summary>
    public static void CreateStartBattleWith6CardsEvent()
    {
        // Being forced, AfterBattle1 is due even without a chest and starts from step 0, whatever
        // step was saved. It replaces the running scenario before the event is raised.
        HomeTutorialHelper.Instance.TryStartTutorial(SoftTutorialState.AfterBattle1, isForcible: true);
        ThirdMenuTutorialBehaviour.CreateStartBattleWith6CardsEvent();
    }

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer)
    {
        switch (message)
        {
            case "OpenVuriviri":
                // Needs at least one child in the container, since indexing an empty one throws. A
                // first child without an OrvexButton gives a null target.
                buttonForPointer = HeroesContainer.Object.Children[0].GetInChildren<OrvexButton>()?.Rect;
                break;
            case "UpgradeHero":
                buttonForPointer = UpgradeHeroButton;
                HintLeftOf(UpgradeHeroButton, Texts.UpgradeHeroHint);
                break;
            case "HandTap":
                buttonForPointer = UpgradeHeroButton;
                break;
            case "Home":
                buttonForPointer = HomeButton;
                break;
            case "GoHomeBlick":
                buttonForPointer = HomeButton;
                MenuTutorialPointer.SetFlipHandVariant1();
                StartGlint(HomeButton);
                break;
            case "HidePopupMessage":
                buttonForPointer = HomeButton;
                MenuTutorialPointer.SetFlipHandVariant1();
                MenuTutorialPointer.popupMessage.Hide();
                break;
            case "ShowHeroMessage" or "HideHeroMessage":
                // One case serves both messages: the comparison is true for showing and false for
                // hiding. The target is left alone.
                HeroesContainer.Object.SetActive(message == "ShowHeroMessage");
                break;
            case "StopBattleBlick":
                buttonForPointer = null;
                StartGlint(HomeButton);
                break;
            case "StartBattle":
                // Glints the incoming target before clearing it. This is the only case that
                // returns true.
                StartGlint(buttonForPointer);
                buttonForPointer = null;
                return true;
        }

        return false;
    }
}
