/*
 * Fills the pop-up for one skill and refreshes it after a level change. SetData builds the rows
 * from the inherited parameters and Upd rewrites them in place by position; both clear parameters
 * at the end, so it must be filled again before the next call. The button and its text follow
 * CanUpdate, which compares heroLevel with the player's present level.
 */
namespace Orvex.Client;

/// <summary>One skill in the skill pop-up: its description, every value, and whether the hero's level lets it grow.</summary>
public sealed class FullSkillInfoBehavior : SkillValueList
{
    public required Label description;
    public required ButtonWithPriceViewBehaviour upgradeButton;
    public required SceneObject upgradeEffect;
    public required Label freeText;

    private readonly List<Animator> paramAnimators = [];
    private ushort heroLevel;
    private bool _isOwned;

    public bool CanUpdate => heroLevel < ClientWorld.Instance.Profile.Level.level;

    public IReadOnlyList<Animator> GetParams() => paramAnimators;

    public IReadOnlyDictionary<SkillParamType, string> GetSkillParametrs() => parameters;

    public void SetData(string titleKey, string descriptionKey, PlayerProfileHero? playerHero)
    {
        (heroLevel, _isOwned) = (playerHero?.level ?? 1, playerHero is not null);
        SetSkillTitle(titleKey);
        SetSkillDescription(Locales.Get(descriptionKey));
        SetAllSkillParametrs();
        UpdateButtonView(CanUpdate);
        upgradeButton.Object.SetActive(_isOwned);
    }

    public void Upd(ushort level)
    {
        heroLevel = level;
        foreach (var (index, (type, value)) in parameters.Index())
        {
            UpdateSkillParams(type, value, index);
        }

        UpdateButtonView(CanUpdate);
        parameters.Clear();
    }

    /// <summary>Shows the first two sentences, each on a line of its own.</summary>
    public void SetSkillDescription(string text)
    {
        // Split gives at least one piece even for empty text, so the first index exists. "Burns
        // foes. Lasts long." becomes "Burns foes" above "Lasts long", without the full stops.
        var sentences = text.Split('.').Take(2).ToList();
        description.Text = $"{sentences[0]}\n{sentences[^1].TrimStart()}";
    }

    public void SetAllSkillParametrs()
    {
        RebuildRows();
        parameters.Clear();
    }

    public void UpdateSkillParams(SkillParamType type, string value, int index) =>
        Rows.ElementAtOrDefault(index)?.SetData(type, value);

    public void UpdateButtonView(bool canUpdate)
    {
        // The button stays clickable when no upgrade is possible; only its grey material shows the
        // difference.
        upgradeButton.OrvexButton.Interactable = true;
        upgradeButton.SetGrayMaterial(!canUpdate);
        upgradeEffect.SetActive(canUpdate);
        SetTexts(canUpdate);
    }

    public void SetTexts(bool canUpdate) =>
        freeText.Text = _isOwned ? Locales.Get(canUpdate ? Texts.SkillCanBeUpgraded : Texts.SkillCannotBeUpgraded) : "";
}
