namespace Orvex.Client;

/// <summary>How each kind of skill value looks.</summary>
public sealed class SkillParamsConfig : SettingObject
{
    public required List<SkillStaticParam> skillData;

    public static SkillParamsConfig Instance { get; private set; } = null!;

    public override void Init() => Instance = this;

    public SkillStaticParam GetSkillParamByType(SkillParamType type) =>
        skillData.FindLast(entry => entry.type == type) ?? new SkillStaticParam(type, null, "", "");
}

/// <summary>The icon of a kind of skill value, and the locale keys of its titles and its unit.</summary>
public sealed record SkillStaticParam(
    SkillParamType type, Sprite? icon, string ShortTitle, string FullTitle, string additionalTailToValue = "");
