/*
 * Writes a localized hero name and paints it with a gradient whose two ends are brightened from
 * one colour. The shares are read when SetColor runs, so SetLighters has to come before SetName to
 * affect it.
 */
namespace Orvex.Client;

/// <summary>A hero's name in a gradient of the hero's colour.</summary>
public sealed class HeroNameColorBehaviour : Behaviour
{
    public required Label NameText;
    public float TextGradientUpLighter;
    public float TextGradientDownLighter;

    public void SetName(string titleKey, Color color)
    {
        SetColor(color);
        NameText.Text = Locales.Get(titleKey);
    }

    public void SetColor(Color color) => NameText.Style = NameText.Style with
    {
        Gradient = (HeroRecords.Brightened(color, TextGradientUpLighter), HeroRecords.Brightened(color, TextGradientDownLighter)),
    };

    public void SetLighters(float down, float up) => (TextGradientDownLighter, TextGradientUpLighter) = (down, up);
}
