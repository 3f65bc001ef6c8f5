/*
 * Moves won chests through the profile's slots: Store places one, a timer or a payment makes it
 * ready, and Collect rolls it and empties the slot. UnlockingSlot names the chest whose timer runs
 * and QueuedSlot the one to follow, with 0 for none. A chest's Unlocks is null until its timer
 * starts and stays set once it is ready. StartUnlocking, Boost, Skip and Collect call CatchUp
 * first, so that they judge by settled timers.
 */
namespace Orvex.LocalServer;

/// <summary>The home screen's chests: one timer runs at a time, and premium may queue another. Slots count from 1.</summary>
internal sealed class ChestSlots(Account account)
{
    private readonly Profile _profile = account.Profile;
    private readonly Realm _realm = account.Realm;

    private float BoosterDivider => _profile.BoosterEnds > _realm.Now ? _realm.Loot.booster_multiplier : 1;

    /// <summary>Puts a won chest into the first free slot and names that, or 0 when all are taken.</summary>
    public byte Store(ushort loot, ushort battlefield)
    {
        var free = _profile.Chests.FindIndex(chest => chest.Loot == 0);
        if (free >= 0)
        {
            _profile.Chests[free] = new ChestSlot { Loot = loot, Battlefield = battlefield };
        }

        return (byte)(free + 1);
    }

    /// <summary>Ends the timers that have run out. A queued chest starts from the moment the one before it ended.</summary>
    public void CatchUp()
    {
        // Loops because a queued chest may have run out as well. If the first ended at 10:00 and
        // the queued one takes an hour, a call at 12:00 gives the second an end of 11:00, and the
        // next pass clears it too.
        while (Find(_profile.UnlockingSlot) is { Unlocks: { } end } && end <= _realm.Now)
        {
            (_profile.UnlockingSlot, _profile.QueuedSlot) = (_profile.QueuedSlot, 0);
            if (Find(_profile.UnlockingSlot) is { } queued)
            {
                queued.Unlocks = end.AddSeconds(LootOf(queued).time);
            }
        }
    }

    public void Arrive(byte slot)
    {
        if (Find(slot) is { } chest)
        {
            chest.HasArrived = true;
            // A chest without an unlocking time is ready on arrival. The null test keeps a
            // repeated arrival from finishing it again.
            if (LootOf(chest).time == 0 && chest.Unlocks is null)
            {
                Finish(slot, chest);
            }
        }
    }

    public void StartUnlocking(byte slot)
    {
        CatchUp();
        if (Find(slot) is not { Unlocks: null } chest)
        {
            return;
        }

        if (_profile.UnlockingSlot == 0)
        {
            chest.Unlocks = _realm.Now.AddSeconds(LootOf(chest).time);
            _profile.UnlockingSlot = slot;
        }
        else if (_profile.HasPremium && _profile.QueuedSlot == 0)
        {
            _profile.QueuedSlot = slot;
        }
    }

    public void Boost(byte slot)
    {
        CatchUp();
        if (slot == _profile.UnlockingSlot && _profile.BoosterEnds > _realm.Now && Find(slot) is { BoostedSeconds: 0 } chest)
        {
            var left = chest.Unlocks!.Value - _realm.Now;
            // With 3600 seconds left and a divider of 2, the boost saves 1800.
            var saved = left - left / BoosterDivider;
            chest.Unlocks -= saved;
            // At least 1 is stored, since 0 marks a chest that has not been boosted and would let
            // it be boosted again.
            chest.BoostedSeconds = (ushort)Math.Clamp(saved.TotalSeconds, 1, ushort.MaxValue);
        }
    }

    public void Skip(byte slot)
    {
        CatchUp();
        if (Find(slot) is { } chest)
        {
            // A chest that has not started is priced by its whole time, shortened by a running
            // booster; a started one by the time that its timer still has.
            var seconds = chest.Unlocks is null ? (uint)(LootOf(chest).time / BoosterDivider) : chest.SecondsLeft(_realm.Now);
            var price = new Price(Gems: Loots.PriceToSkip(seconds, _realm.Loot));
            if (account.TryPay(price, new(SourceKind.LootBoxSpeedUp, chest.Loot)))
            {
                Finish(slot, chest);
            }
        }
    }

    public void Collect(byte slot)
    {
        CatchUp();
        var chest = Find(slot);
        Haul? haul = null;
        // A missing chest or one without a timer compares as false, so the haul stays null and is
        // revealed as empty.
        if (chest?.Unlocks <= _realm.Now)
        {
            var wonIn = _realm.Data.Arenas.GetNumber(chest.Battlefield);
            haul = new LootRoller(_realm, wonIn).Chest(chest.Loot, withArenaBonus: true);
            _profile.Chests[slot - 1] = new ChestSlot();
        }

        var loot = chest?.Loot ?? 0;
        account.Reveal(haul, LootOrigin.Slot, loot, new(SourceKind.LootBox, loot));
    }

    private void Finish(byte slot, ChestSlot chest)
    {
        if (slot == _profile.QueuedSlot)
        {
            _profile.QueuedSlot = 0;
        }

        // Ending the timer now lets CatchUp release the slot, if this chest held it, and start the
        // queued chest from this moment. The queue was cleared of this chest above, so it cannot
        // be started once more.
        chest.Unlocks = _realm.Now;
        CatchUp();

        // The client counts a chest as ready only once its timer lies strictly in the past.
        chest.Unlocks = _realm.Now.AddSeconds(-1);
    }

    /// <summary>
    /// Slot 0 looks up index -1 and finds nothing, so "no slot" and an empty slot both give null.
    /// </summary>
    private ChestSlot? Find(byte slot) => _profile.Chests.ElementAtOrDefault(slot - 1) is { Loot: not 0 } chest ? chest : null;

    private BinaryLoot LootOf(ChestSlot chest) => _realm.Data.Loots.Get(chest.Loot, out var loot) ? loot : default;
}
