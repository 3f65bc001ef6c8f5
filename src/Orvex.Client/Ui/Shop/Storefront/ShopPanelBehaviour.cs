namespace Orvex.Client;

/// <summary>One section of the shop's strip. It is filled each time the shop opens, and emptied when it closes.</summary>
public class ShopPanelBehaviour : Behaviour
{
    public required ShopMenuType MenuType;
    public required UiRect panelContent;
    public List<BasicSectionBehaviour> sectionsInOrder = [];

    public bool Selected { get; private set; }

    protected ProfileInstance profile { get; private set; } = null!;

    protected ShopWindowBehaviour parentShopWindow => Object.GetInParents<ShopWindowBehaviour>(includeInactive: true)!;

    public void Init(ProfileInstance playerProfile)
    {
        profile = playerProfile;
        InitData();
    }

    public virtual void InitData()
    {
    }

    /// <summary>A section with nothing to offer in this document is left out of the strip, tab and all.</summary>
    public virtual bool HasOffers(ProfileInstance playerProfile) => true;

    public virtual void SetOffersOrder()
    {
    }

    public virtual void ClearData()
    {
    }

    public ProfileInstance GetProfile() => profile;

    public float GetWidth() => panelContent.Width;

    public void ScrollToMe() => Selected = true;

    public void ScrollOffMe() => Selected = false;

    public void SetSectionsPositions(float panelPosition)
    {
        foreach (var section in sectionsInOrder)
        {
            section.sectionPosition = panelPosition;
            panelPosition -= section.GetSectionWidth() + (panelContent.Get<LineLayout>()?.Spacing ?? 0);
        }
    }
}
