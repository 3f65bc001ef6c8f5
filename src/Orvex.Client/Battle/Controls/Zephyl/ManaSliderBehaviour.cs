namespace Orvex.Client;

/// <summary>The Zephyl as a bar of ten segments. In each array, index 0 stands for the first unit.</summary>
public sealed class ManaSliderBehaviour : Behaviour
{
    public const string EntryState = "ManaEntry";

    public required Image[] Accumulate;
    public required Image[] Full;

    /// <summary>Marks the amount that played cards are about to take.</summary>
    public required SceneObject[] Need;
    public required Label ManaText;

    private Image? ActiveAccumulateObject;

    protected override void Step()
    {
        var mana = ManaUpdateSystem.WholeMana;
        ManaText.Text = mana.ToString();
        if (ManaUpdateSystem.Fraction > 0 && mana is >= 0 and < ManaUpdateSystem.MaxMana)
        {
            ActiveAccumulateObject = Accumulate[mana];
            ActiveAccumulateObject.Fill = ManaUpdateSystem.Fraction;
        }

        for (var segment = 0; segment < ManaUpdateSystem.MaxMana; segment++)
        {
            Need[segment].SetActive(ManaUpdateSystem.ManaToUse == segment + 1);
            Activate(Full[segment], mana > segment);
            Activate(Accumulate[segment], Accumulate[segment] == ActiveAccumulateObject);
        }
    }

    private static void Activate(Image segment, bool on)
    {
        if (on && segment.Alpha != 1)
        {
            segment.Get<Animator>()?.Restart(EntryState);
        }

        segment.Alpha = on ? 1 : 0;
    }
}
