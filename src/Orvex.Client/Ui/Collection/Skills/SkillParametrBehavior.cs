/*
 * Shows one skill value and gives back its old and new numbers. SetData stores the value and
 * writes the label, while ViewData writes the label alone, so PrevValue, read from the label, and
 * NextValue, read from skillData, can differ.
 */
using System.Globalization;

namespace Orvex.Client;

/// <summary>One value of a skill, with its icon, title and unit.</summary>
public sealed class SkillParametrBehavior : Behaviour
{
    public Image? icon;
    public Label? title;
    public Label? parametrValue;

    public SkillParamData skillData { get; private set; } = new(default, "");

    public void SetData(SkillParamType type, string value)
    {
        skillData = new SkillParamData(type, value);
        ViewData(type, value);
    }

    public void ViewData(SkillParamType type, string value)
    {
        var look = SkillParamsConfig.Instance.GetSkillParamByType(type);
        title?.Text = Locales.Get(look.FullTitle);
        icon?.Sprite = look.icon;
        // Text that is no plain number, such as "x2", keeps its form and gets the unit after a
        // space; the trim removes that space when the unit is empty.
        parametrValue?.Text = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? Locales.Measure(number, look.additionalTailToValue).TrimEnd('\u00A0')
            : $"{value} {Locales.Get(look.additionalTailToValue)}".TrimEnd();
    }

    /// <summary>The whole number that the label begins with.</summary>
    public float PrevValue() => NumberIn(string.Concat((parametrValue?.Text ?? "").TakeWhile(char.IsLetterOrDigit)));

    public float NextValue() => NumberIn(skillData.parametrValue);

    public string GetStrAddData() =>
        Locales.Get(SkillParamsConfig.Instance.GetSkillParamByType(skillData.type).additionalTailToValue);

    /// <summary>
    /// Text that does not parse counts as 0, so "x2" gives 0.
    /// </summary>
    private static float NumberIn(string text) => float.TryParse(text, out var number) ? number : 0;
}

/// <summary>A skill's value as it is shown.</summary>
public readonly record struct SkillParamData(SkillParamType type, string parametrValue);
