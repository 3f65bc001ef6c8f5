namespace Orvex.Client;

/// <summary>Tells whether the premium track is active, and leads to the shop while it is not.</summary>
public sealed class BattlePassPremiumPassPanelBehaviour : Behaviour
{
    public required SceneObject activateButton;
    public required SceneObject activatedText;

    private BattlePassWindowBehaviour windowBehaviour = null!;
    private ProfileInstance profile = null!;

    public void Init(ProfileInstance profileInstance, BattlePassWindowBehaviour battlePassWindow)
    {
        (profile, windowBehaviour) = (profileInstance, battlePassWindow);
        SetUpActivateButton();
        profile.PlayerProfileUpdated.Add(SetUpActivateButton);
    }

    public void ActivateButtonClick()
    {
        if (!windowBehaviour.isTutor)
        {
            // The shop sells no premium pass either, so the player is told before being taken there.
            PopupAlertBehaviour.Refuse(Texts.PremiumNotSold);
            windowBehaviour.OpenShop();
        }
    }

    private void SetUpActivateButton()
    {
        activateButton.SetActive(!profile.battlePass.isPremiumBought);
        activatedText.SetActive(profile.battlePass.isPremiumBought);
    }
}
