namespace Orvex.Client;

/// <summary>Suggests a card and a spot for it, and leaves the player free.</summary>
public class SummonMinionHardcode : GuidedDrag
{
    public required Template spawnUnitPlacePrefab;

    protected BattleCardDragBehaviour? chosenCard { get; private set; }

    public void ShowSpawnPlace() => AddHiddenPlace(spawnUnitPlacePrefab);

    public virtual void ShowCard() =>
        chosenCard = BattleInstanceInterface.instance.Cards.Last(card => card.indexInHand == ChosenIndex);

    public override void ShowHand() => ShowHandOn(chosenCard!, PlaceAnchor);
}
