namespace Orvex.Client;

/// <summary>An offer card that names the arena which it belongs to.</summary>
public abstract class ArenaOfferBehaviour : BasicOfferBehaviour
{
    public required Label arena;

    public void SetArena(string text) => arena.Text = $"{Locales.Get(Texts.Arena)} {text}";
}
