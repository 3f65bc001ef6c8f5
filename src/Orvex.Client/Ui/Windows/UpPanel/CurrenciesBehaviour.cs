/*
 * Copies the profile's stock of coins and gems into two counters, and sends taps on the plus
 * buttons to the matching shop section. Nothing here listens for changes, so the counters follow
 * the stock only when UpdateValue or a setter is called.
 */
namespace Orvex.Client;

/// <summary>The counters of coins and gems, with their ways into the shop.</summary>
public sealed class CurrenciesBehaviour : Behaviour
{
    public required ChangeValueBehaviour Soft;
    public required SceneObject SoftPlusButton;
    public required ChangeValueBehaviour Hard;
    public required SceneObject HardPlusButton;

    private static ProfileInstance profile => ClientWorld.Instance.Profile;

    public void UpdateValue()
    {
        SetHard(profile.Stock.GetCount(CurrencyType.Hard));
        SetSoft(profile.Stock.GetCount(CurrencyType.Soft));
    }

    /// <summary>
    /// The counter takes an int, so an amount above 2147483647 stays at that limit instead of
    /// turning negative.
    /// </summary>
    public void SetSoft(uint v) => Soft.SetValue(int.CreateSaturating(v));

    public void SetHard(uint v) => Hard.SetValue(int.CreateSaturating(v));

    public void EnableSoft(bool v) => Soft.Require<FadeElementBehaviour>().Enable(v);

    public void EnableHard(bool v) => Hard.Require<FadeElementBehaviour>().Enable(v);

    public void EnablePlusButtons(bool v)
    {
        SoftPlusButton.SetActive(v);
        HardPlusButton.SetActive(v);
    }

    public void OnSoftPlusButtonClick() => OpenBank(RedirectMenuSection.BankCoins);

    public void OnHardPlusButtonClick() => OpenBank(RedirectMenuSection.BankGems);

    public void OnShardsPlusButtonClick() => WindowManager.Instance.MainWindow.OpenShopWithSection(RedirectMenuSection.BankLoots);

    /// <summary>
    /// During the battle tutorial the shop stays shut and the player gets a notice instead.
    /// </summary>
    private static void OpenBank(RedirectMenuSection section)
    {
        if (profile.IsBattleTutorial)
        {
            PopupAlertBehaviour.Refuse(Texts.NotAvailableYet);
        }
        else
        {
            WindowManager.Instance.MainWindow.OpenShopWithSection(section);
        }
    }
}
