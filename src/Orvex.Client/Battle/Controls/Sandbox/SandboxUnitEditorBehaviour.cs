using System.Globalization;

namespace Orvex.Client;

/// <summary>Edits a card's first unit. Level, count and health change in the client's own tables; the server gets all.</summary>
public sealed class SandboxUnitEditorBehaviour : Behaviour
{
    private const string BadNumber = "Can not parse ";
    private const string BadAmount = "Can not parse level ";

    public required Label minionName;
    public required TextInput level;
    public required TextInput count;
    public required TextInput hp;
    public required TextInput aggro;
    public required TextInput damage;
    public required TextInput hit;
    public required TextInput bulletSpeed;
    public required TextInput damageDuration;
    public required TextInput speed;
    public required TextInput colliderSize;

    private ushort cardIndex;

    /// <summary>While it is set the sandbox's cards take no left clicks.</summary>
    public static bool isOpen { get; private set; }


    public static bool ReadByte(string text, out byte value) =>
        Accept(byte.TryParse(text, CultureInfo.InvariantCulture, out value) && value != 0, BadAmount + text);

    public static bool ReadUShort(string text, out ushort value) =>
        Accept(ushort.TryParse(text, CultureInfo.InvariantCulture, out value), BadNumber + text);

    public static bool ReadFloat(string text, out float value) =>
        Accept(Locales.TryReadNumber(text, out value) && float.IsFinite(value) && value != 0, BadAmount + text);

    public void OpenUnitStats(ushort cardIndex)
    {
        if (Object.ActiveSelf || !Accept(Cards.Instance.Get(cardIndex, out var card), $"Cant get card {cardIndex}")
            || !Accept(card.entities.Count > 0, $"Cant get minion of card {cardIndex}")
            || !TryFindInDeck(cardIndex, out var deck, out var slot))
        {
            return;
        }

        (isOpen, this.cardIndex) = (true, cardIndex);
        minionName.Text = Locales.Get(card.title);
        Fill(level, deck[slot].level);
        Fill(count, card.entities.Count);
        FillUnit(card.entities[0]);
        Object.SetActive(true);
    }

    public void Save()
    {
        if (ReadByte(level.Text, out var newLevel) && ReadByte(count.Text, out var units)
            && ReadFloat(hp.Text, out var health) && ReadFloat(aggro.Text, out var sight)
            && ReadUShort(hit.Text, out var hitTime) && ReadUShort(bulletSpeed.Text, out var shotSpeed)
            && ReadUShort(damage.Text, out var blow) && ReadUShort(damageDuration.Text, out var period)
            && ReadFloat(speed.Text, out var pace) && ReadFloat(colliderSize.Text, out var collider)
            && Cards.Instance.Get(cardIndex, out var card) && TryFindInDeck(card.index, out var deck, out var slot))
        {
            deck[slot] = new BinaryBattleCard { index = card.index, level = newLevel };
            Store(card, units, health);
            ClientWorld.Instance.RequestForMinionInSandbox(
                card.entities[0], health, blow, period, sight, hitTime, shotSpeed, pace, collider, units, newLevel);
        }

        Cancel();
    }

    public void Cancel()
    {
        Object.SetActive(false);
        isOpen = false;
    }

    protected override void OnDestroyed() => isOpen = false;

    private static bool Accept(bool holds, string error)
    {
        if (!holds)
        {
            Log.Error(error);
        }

        return holds;
    }

    // The deck comes with the sandbox's go-ahead; a battle entered otherwise, or a card added since, has no entry in it.
    private static bool TryFindInDeck(ushort card, out SandboxPlayerDeck deck, out int slot)
    {
        slot = ClientWorld.Instance.TryGetSingleton(out deck) ? deck.PositionOf(card) : -1;
        return Accept(slot >= 0, $"Cant find card {card} in the sandbox deck");
    }

    // Whole numbers read alike in every language; a decimal is written with the language's mark and read back with either.
    private static void Fill(TextInput field, float value) => field.Text = Locales.Editable(value);

    private static T RecordOf<T>(ushort unit, string name) where T : unmanaged, IDatabase
    {
        Accept(Components.Instance.Get<T>().TryGetValue(unit, out var record), $"Cant get {name} for {unit}");
        return record;
    }

    private static void Store(BinaryCard card, byte units, float health)
    {
        var unit = card.entities[0];
        Cards.Instance.Set(card.index, card with { entities = [.. Enumerable.Repeat(unit, units)] });

        var defences = Components.Instance.Get<MinionDefence>();
        defences[unit] = defences.GetValueOrDefault(unit) with { health = health };

        SandboxCardsListBehaviour.Instance.cardsList.First(listed => listed.BinaryCard.index == card.index)
            .UpdateCardData(card.index);
    }

    private void FillUnit(ushort unit)
    {
        Fill(hp, RecordOf<MinionDefence>(unit, "defence").health);

        var offence = RecordOf<MinionOffence>(unit, "offence");
        Fill(damage, offence.damage);
        Fill(damageDuration, offence.duration);
        Fill(aggro, offence.aggro);
        Fill(hit, offence.hit);
        Fill(bulletSpeed, offence.bulletSpeed);
        Fill(speed, RecordOf<MinionMovement>(unit, "movement").speed);

        Accept(Entities.Instance.Get(unit, out var entity), $"Cant get minion {unit}");
        Fill(colliderSize, entity.collider);
    }
}
