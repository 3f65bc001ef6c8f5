namespace Orvex.Client;

/// <summary>An arrow of the hero window, in the name and colour of the hero that it leads to.</summary>
public sealed class HeroArrowButtonBehaviour : Behaviour
{
    public required Image Arrow;
    public required HeroNameColorBehaviour Name;

    /// <summary>Without a hero to lead to, the arrow hides.</summary>
    public void Show(BinaryHero? target)
    {
        Object.SetActive(target is not null);
        if (target is { } hero)
        {
            Arrow.Color = hero.OwnColor();
            Name.SetName(hero.title, Arrow.Color);
        }
    }
}
