/*
 * Keeps a running percentage that each Set call moves by one step, then redraws the label's colour
 * and text from it.
 */
namespace Orvex.Client;

/// <summary>The label of the Zephyl bonus, which rises and falls in steps of five percent.</summary>
public sealed class MultiplierBehaviour : Behaviour
{
    public const string BumpState = "Bump";

    private const int NoBonus = 100;
    private const int BonusStep = 5;

    public Color multipliedColor;
    public Color regularColor;

    private int multiplier = NoBonus;

    public void Set(bool isMy)
    {
        // The floor leaves no debt: a loss at 100 stays at 100, so the next gain gives 105 and
        // reads x1.05.
        multiplier = Math.Max(NoBonus, multiplier + (isMy ? BonusStep : -BonusStep));
        var label = Require<Label>();
        label.Color = GetColor();
        label.Text = GetTextValue();
        Bump();
    }

    public void Bump() => Require<Animator>().Restart(BumpState);

    public Color GetColor() => multiplier > NoBonus ? multipliedColor : regularColor;

    public string GetTextValue() => multiplier switch { > NoBonus + BonusStep => "x1.1", > NoBonus => "x1.05", _ => "x1" };
}
