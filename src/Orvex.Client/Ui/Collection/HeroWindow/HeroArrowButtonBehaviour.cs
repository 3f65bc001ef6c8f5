namespace Orvex.Client;

/// <summary>An arrow of the hero window, in the name and colour of the hero that it leads to.</summary>
public sealed class HeroArrowButtonBehaviour : Behaviour
{
    public required Image Arrow;
    public required HeroNameColorBehaviour Name;

    public void Show(string titleKey, Color color)
    {
        Name.SetName(titleKey, color);
        Arrow.Color = color;
    }
}
