/*
 * Names the shop's sections and runs the tab that selects one. A click raises the tab's MenuType;
 * the tab does not select itself, but waits for Select or Deselect. Those switch the visible part
 * at once, while Step eases the scale.
 */
namespace Orvex.Client;

/// <summary>The shop's sections.</summary>
public enum ShopMenuType
{
    BattlePass,
    BigOffers,
    Daily,
    LootBoxes,

    /// <summary>The whole bank.</summary>
    Coins,
    Gems,
}

/// <summary>The tab of one section of the shop; it swells while its section is selected.</summary>
public sealed class ShopMenuButtonBehaviour : Behaviour
{
    public required ShopMenuType MenuType;
    public required SceneObject ScaleContainer;
    public required SceneObject VisibilityContainer;
    public required OrvexButton OrvexButtonComponent;
    public required float ScaleLerpSpeed;
    public required float UnselectedScale;

    public Signal<ShopMenuType> ShopMenuButtonClick { get; } = new();

    public bool Selected { get; private set; }

    private Vector3 currentScale => new(Selected ? 1 : UnselectedScale);

    public void Init(ShopPanelBehaviour panel)
    {
        // Init runs again on a redirect, so the handler is removed first to keep one click from
        // being raised twice.
        OrvexButtonComponent.Clicked.Remove(OnOrvexButtonClick);
        OrvexButtonComponent.Clicked.Add(OnOrvexButtonClick);
        Show(panel.Selected);
    }

    public void Select() => Show(true);

    public void Deselect() => Show(false);

    protected override void Step()
    {
        // Covers a share of the remaining distance each step: at speed 0.25, a scale of 0.8 goes
        // to 0.85 on its way to 1.
        var scale = Maths.Lerp(ScaleContainer.LocalScale, currentScale, Maths.Clamp01(ScaleLerpSpeed));
        ScaleContainer.LocalScale = scale;
    }

    private void Show(bool isSelected)
    {
        Selected = isSelected;
        VisibilityContainer.SetActive(isSelected);
    }

    private void OnOrvexButtonClick() => ShopMenuButtonClick.Raise(MenuType);
}
