/*
 * Shows a unit's parameters as a column of rows beside the place that was pressed. The caller
 * packs unit, level and height into text with SettingsFor, and SelfOpen parses them into fields
 * before SetParams builds the rows from those fields. SelfClose destroys the rows, so each opening
 * starts with an empty container.
 */
using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Client;

/// <summary>The pop-up with the parameters of the unit that a card summons.</summary>
public sealed class CardMiniWindowBehaviour : PopUpWindowBehaviour
{
    private const string UnitSetting = "index";
    private const string LevelSetting = "level";
    private const string HeightSetting = "y";
    private const float DropBelowPointer = 85;
    private const float RowStep = 2;

    public required Template<HeroParamBehaviour> RowPrefab;
    public required SceneObject parentContainer;

    /// <summary>The body; its parent's origin lies at the bottom of the screen.</summary>
    public required SceneObject popUpConteiner;
    public required Label title;

    private readonly CardParams cardParams = new();
    private byte level;
    private ushort indexUnit;

    /// <summary>
    /// The unit is formatted from a float but parsed back as a ushort, so it must be a whole number
    /// from 0 to 65535; 12 works, while 12.5 would throw on opening.
    /// </summary>
    public static Dictionary<string, string> SettingsFor(float unit, byte level, float screenY) =>
        new() { [UnitSetting] = $"{unit}", [LevelSetting] = $"{level}", [HeightSetting] = $"{screenY}" };

    public void MissClick() => WindowManager.Instance.ClosePopUp();

    public void SetParams()
    {
        // The kind of damage is found by probing the unit's values, so indexUnit and level must
        // already be set.
        var damageKind = CardParams.DamageKind(kind => ValueOf(kind));
        AddNumber(UnitParamType.HP);
        AddNumber(damageKind);
        // DPS is worked out from the damage value passed in here.
        AddNumber(UnitParamType.DPS, ValueOf(damageKind));
        AddText(UnitParamType.AttackType, cardParams.GetAttackType(indexUnit))?.ShowAttackKind(UnitRecords.Of(indexUnit).Offence.type);
        AddNumber(UnitParamType.AttackSpeed);
        AddNumber(UnitParamType.Targets);
        AddText(UnitParamType.Movement, cardParams.GetMovement(indexUnit));
    }

    protected override void SelfOpen()
    {
        // A press at height 400 puts the body at 315.
        var y = float.Parse(settings![HeightSetting]) - DropBelowPointer;
        popUpConteiner.LocalPosition = popUpConteiner.LocalPosition with { Y = y };
        (level, indexUnit) = (byte.Parse(settings[LevelSetting]), ushort.Parse(settings[UnitSetting]));
        title.Text = UnitTexts.Name(indexUnit);
        base.SelfOpen();
        SetParams();
    }

    protected override void SelfClose()
    {
        // ToList takes a snapshot, because destroying rows at once changes Children during the
        // walk. Rows left behind would also shift the position that AddRow counts.
        parentContainer.Children.ToList().ForEach(row => row.DestroyNow());
        base.SelfClose();
    }

    private float ValueOf(UnitParamType type, float damage = 0) => cardParams.SetEntetyParams(indexUnit, type, level, damage);

    /// <summary>
    /// A value of zero or less adds no row, so parameters the unit lacks leave no gap.
    /// </summary>
    private void AddNumber(UnitParamType type, float damage = 0)
    {
        if (ValueOf(type, damage) is > 0 and var value)
        {
            AddRow(type).SetValue(value, PlayerHas: false);
        }
    }

    /// <summary>
    /// Returns null when there is no text, which lets the caller skip its extra styling.
    /// </summary>
    private HeroParamBehaviour? AddText(UnitParamType type, string text)
    {
        if (text.Length == 0)
        {
            return null;
        }

        var row = AddRow(type);
        row.SetStringValue(text);
        return row;
    }

    private HeroParamBehaviour AddRow(UnitParamType type)
    {
        // Counted before the new row is added, so the first row is 0. Odd positions get the
        // background, and each row is shifted 2 further than the last: position 2 has no
        // background and paddings of -4 and 4.
        var position = parentContainer.Children.Count;
        var row = RowPrefab.Instantiate(parentContainer);
        row.UpdateParamView(type);
        row.ShowBack(position % 2 == 1);
        row.Require<LineLayout>().Padding = new Edges(Left: -RowStep * position, Right: RowStep * position);
        return row;
    }
}
