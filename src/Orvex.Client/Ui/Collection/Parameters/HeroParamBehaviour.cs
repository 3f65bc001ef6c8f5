namespace Orvex.Client;

/// <summary>One row of a unit's parameters: an icon, a title, a value and what the next level adds to it.</summary>
public sealed class HeroParamBehaviour : Behaviour
{
    public required Label Title;
    public required Label ValuePrefix;
    public required Label Value;
    public required Label AdditionalValue;
    public required Label PlusValue;
    public required Image Icon;
    public bool ShortTitle;

    /// <summary>Shown on a summon row; it opens the summoned unit's parameters.</summary>
    public OrvexButton? InfoButton;
    public required SceneObject back;
    public required IReadOnlyList<UnitParamData> data_list;

    private UnitParamData data;
    private float value;
    private float plusValue;
    private float afterNextValue;

    /// <summary>The kinds of row, in the order in which the screens list them.</summary>
    public enum UnitParamType
    {
        HP,
        DMG,
        DPS,
        AttackType,
        AttackSpeed,
        Targets,
        Quantity,
        AreaDamage,
        Movement,
        Splash,
        Knockback,
        Sturm_Damage,
        DPS_splash,
        Life_Time,
        Piercing_DMG,
        Summon,
    }

    public void UpdateParamView(UnitParamType type)
    {
        data = GetData(type);
        Icon.Sprite = data.Icon;
        Title.Text = Locales.Get(ShortTitle ? data.Title : data.Description);
    }

    public UnitParamData GetData(UnitParamType type) => data_list.FirstOrDefault(entry => entry.type == type, data_list[0]);

    /// <param name="plus">The value at the next level, or 0 to project it by the growth per level.</param>
    public void SetValue(float value, bool PlayerHas, float plus = 0)
    {
        (this.value, plusValue, afterNextValue) = (value, plus, 0);
        Value.Text = data.type switch
        {
            UnitParamType.Summon => ShowSummoned((ushort)value),
            UnitParamType.Targets => NameTargets((MinionLayerType)value),
            _ => data.ending.Length > 0 ? Locales.Measure(Cut(value), data.ending) : Locales.Number(Cut(value)),
        };
        if (data.prefix.Length > 0)
        {
            Show(ValuePrefix, data.prefix);
        }

        if (data.isProgressable && PlayerHas)
        {
            // The difference of the two numbers as shown, so that the shown value and plus add up to the next one.
            SetPlusValue(plus > 0 && plus > value ? ShownDifference(plus, value) : GrowthOf(value));
        }
    }

    /// <summary>The value two levels on, when the caller knows it, for the level-up to show the following upgrade.</summary>
    public void SetAfterNextValue(float number) => afterNextValue = number;

    public void ShowAttackKind(AttackType kind) => Icon.Sprite = kind == AttackType.Mellee && data.CloseIcon is { } close ? close : data.Icon;

    public void SetPlusValue(float amount) => Show(PlusValue, $"+{Locales.Number(Cut(amount))}");

    public void SetStringValue(string text) => Value.Text = text;

    public void SetAdditionalValue(string text) => Show(AdditionalValue, text);

    public void ResetParam()
    {
        AdditionalValue.Object.SetActive(false);
        PlusValue.Object.SetActive(false);
    }

    public void SetDefaultValue()
    {
        value = plusValue = 0;
        PlusValue.Object.SetActive(false);
        ValuePrefix.Object.SetActive(false);
    }

    public void CloseInfoButtom() => InfoButton?.Object.SetActive(false);

    public void ShowBack(bool v) => back.SetActive(v);

    public new UnitParamType GetType() => data.type;

    public float GetLvlValue() => value;

    public float GetPlusLvlValue() => plusValue;

    // A level-up counts to the values that the plus label promised; the growth rate only stands in for unknown ones.
    public float GetNextLvlValue() => plusValue > value ? plusValue : Projected(value);

    public float GetDifferenceValue() => Maths.Round(GetNextLvlValue() - value);

    public float GetNextNextLvlValue() =>
        afterNextValue > GetNextLvlValue() ? afterNextValue : Projected(value + GetDifferenceValue());

    public float GetNextDifferenceValue() => Maths.Round(GetNextNextLvlValue() - GetNextLvlValue());

    public void OnInfoButtonClick()
    {
        var windows = WindowManager.Instance;
        if (windows.CurrentWindow is CardWindowBehaviour cardWindow)
        {
            cardWindow.CardWindowData.GetSummon(out var level, out _);
            windows.OpenWindow(windows[MenuWindow.CardMini], CardMiniWindowBehaviour.SettingsFor(value, level, Input.Pointer.Y));
        }
    }

    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.Object.SetActive(true);
    }

    private static string NameTargets(MinionLayerType mask) => string.Join(
        ", ", Enum.GetValues<MinionLayerType>().Where(layer => mask.HasFlag(layer)).Select(UnitTexts.Target).Where(name => name.Length > 0));

    private string ShowSummoned(ushort entity)
    {
        if (!Entities.Instance.Get(entity, out _))
        {
            return "";
        }

        InfoButton?.Object.SetActive(true);
        return UnitTexts.Name(entity);
    }

    private float Cut(float number) => OrvexHelpers.GetNiceValue(number, data.AfterCommaCount);

    private float ShownDifference(float larger, float smaller)
    {
        var scale = MathF.Pow(10, data.AfterCommaCount);
        return MathF.Round((Cut(larger) - Cut(smaller)) * scale) / scale;
    }

    private float GrowthOf(float number) => number * data.ProgressPercent / 100;

    private float Projected(float number) => Maths.Round(number) + Cut(GrowthOf(number));

    /// <summary>
    /// How one kind of row looks. The titles and the ending are locale keys; the prefix is plain text. An attack row shows
    /// <paramref name="CloseIcon"/> in place of its icon for a unit that strikes at arm's length.
    /// </summary>
    public readonly record struct UnitParamData(
        UnitParamType type, Sprite Icon, string Title, string Description,
        bool isProgressable = false, byte AfterCommaCount = 0, string ending = "", string prefix = "", Sprite? CloseIcon = null)
    {
        public float ProgressPercent => Settings.Instance.Get<BaseBattleSettings>().minions is var growth
            && type == UnitParamType.HP ? growth.health : growth.damage;
    }
}
