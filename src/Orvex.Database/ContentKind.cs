namespace Orvex.Database;

/// <summary>What a record's content name names, and so where the client finds it.</summary>
public enum ContentKind
{
    /// <summary>A unit's template in the pool of units.</summary>
    Unit,

    /// <summary>An effect that the battle's pool holds.</summary>
    Effect,

    /// <summary>A sprite of the card icons.</summary>
    CardIcon,

    /// <summary>A sprite of the skill icons.</summary>
    SkillIcon,

    /// <summary>What a skill shows while it is dragged over the field.</summary>
    SkillDrag,

    /// <summary>A loot box's model.</summary>
    LootBox,

    /// <summary>A scene.</summary>
    Scene,

    /// <summary>A message view of a scripted battle.</summary>
    TutorialMessage,
}
