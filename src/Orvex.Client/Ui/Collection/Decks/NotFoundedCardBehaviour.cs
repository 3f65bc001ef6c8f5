namespace Orvex.Client;

/// <summary>The caption and the refusal of a card that the player cannot use yet.</summary>
public sealed class NotFoundedCardBehaviour : Behaviour
{
    public required Label ArenaText;
    public required OrvexButton button;

    /// <summary>For a card of a reached arena.</summary>
    public void Opened(byte arenaNumber, BinaryCard card)
    {
        Lock(Locales.Get(Texts.NotFound), Locales.Get(Texts.NotFoundAlert));
        ComingSoon(arenaNumber, card);
    }

    /// <summary>For a card of a later arena.</summary>
    public void Locked(byte arenaNumber, BinaryCard card)
    {
        var arena = $"{Locales.Get(Texts.Arena)} {arenaNumber}";
        Lock(arena, Locales.Get(Texts.OpensIn, arena));
        ComingSoon(arenaNumber, card);
    }

    public void ComingSoon(byte arenaNumber, BinaryCard card)
    {
        var soon = Locales.Get(Texts.ComingSoon);
        if (arenaNumber > ArenaTemporarySettings.Instance.RealArenasCount)
        {
            Lock(soon, soon);
        }
        else if (card.coming_soon)
        {
            button.localeAlert = soon;
        }
    }

    private void Lock(string caption, string alert)
    {
        ArenaText.Text = caption;
        (button.Interactable, button.isLocked, button.localeAlert) = (false, true, alert);
    }
}
