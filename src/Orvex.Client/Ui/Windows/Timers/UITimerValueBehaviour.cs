/*
 * Keeps a target number and moves the displayed one towards it. Init sets the sizes, the unit's
 * name and its position, SetValue only stores the target, and LateStep does the rolling and writes
 * the text.
 */
namespace Orvex.Client;

/// <summary>One unit of a countdown: a number that rolls to its value, and the unit's short name.</summary>
public sealed class UITimerValueBehaviour : Behaviour
{
    public float LerpSpeed = 1;
    public required UiRect ValueTypeRect;
    public required Label ValueText;
    public required Label ValueTypeText;
    public required UiRect MainRect;

    private float currentValue;
    private byte newValue;

    /// <summary>Days, hours, minutes and seconds.</summary>
    public enum TimerValueType
    {
        d,
        h,
        m,
        s,
    }

    public TimerValueType ValueType { get; private set; }

    public void Init(float valueFontSize, float valueTypeFontSize, TimerValueType type)
    {
        ValueType = type;
        ValueText.FontSize = valueFontSize;
        ValueTypeText.FontSize = valueTypeFontSize;
        ValueTypeText.Text = Locales.Get(type switch
        {
            TimerValueType.d => Texts.DaysShort,
            TimerValueType.h => Texts.HoursShort,
            TimerValueType.m => Texts.MinutesShort,
            _ => Texts.SecondsShort,
        });
        // For sizes 40 and 20 and an old offset of 0 this gives 10 + 20 - 0 = 30. It reads the
        // offset that it then overwrites, so a second Init on the same widget would start from 30
        // and give 0.
        var top = (valueFontSize - valueTypeFontSize) / 2 + valueTypeFontSize - ValueTypeRect.OffsetMax.Y;
        ValueTypeRect.OffsetMax = ValueTypeRect.OffsetMax with { Y = top };
    }

    public void SetValue(byte value) => newValue = value;

    protected override void LateStep()
    {
        // At a LerpSpeed of 1 the number arrives in a single step. The layout is rebuilt only
        // while the number moves.
        if ((byte)currentValue != newValue)
        {
            currentValue = Maths.Lerp(currentValue, newValue, LerpSpeed);
            ValueText.Text = Maths.Round(currentValue).ToString();
            LayoutPass.Rebuild(MainRect);
        }
    }
}
