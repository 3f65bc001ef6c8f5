using static Orvex.Client.HeroPanelBehaviour;

namespace Orvex.Client;

/// <summary>A hero's button in the strip that mirrors the heroes list.</summary>
public sealed class SmallHeroButtonBehaviour : HeroTileBehaviour
{
    /// <summary>Marks a hero that is on sale.</summary>
    public required SceneObject Shard;
    public required SceneObject UpgradeArrow;

    /// <summary>The sibling that follows this button in the strip.</summary>
    public SceneObject separator { get; set; } = null!;

    protected override bool SelectMarks => false;

    public void Init(BinaryHero binaryHero, HeroPanelBehaviour panel)
    {
        BinaryHero = binaryHero;
        Require<Button>().Clicked.AddOnce(panel.ScrollToMe);
        UpdateSelected();
        HeroIcon.Sprite = binaryHero.ListIcon();
        SetState(panel.state);
        UpgradeArrow.SetActive(panel.CanUpdate);
    }

    public void SetState(HeroState state)
    {
        Shard.SetActive(state == HeroState.Opened);
        Lock.SetActive(state == HeroState.Closed);
        MakeGray(state == HeroState.Closed);
    }
}
