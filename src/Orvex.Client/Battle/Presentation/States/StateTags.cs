namespace Orvex.Client;

/// <summary>The minion is followed by <see cref="MinionVisualizationSystem"/>, which has to learn of its end.</summary>
public struct MinionAnimation : ICleanupComponent;

/// <summary>The minion is landing.</summary>
public struct StateSpawning;

/// <summary>The minion stands idle.</summary>
public struct StateWaiting;

/// <summary>The minion walks or runs.</summary>
public struct StateNavigate;

/// <summary>The minion winds up for a hit.</summary>
public struct StateAttack;

/// <summary>The minion has hit, and recovers for the next attack.</summary>
public struct StateCharge;

/// <summary>The shot of the present charge has been fired.</summary>
public struct StateCharged;

/// <summary>The minion is stunned.</summary>
public struct StateParalize;

/// <summary>The minion uses its first skill.</summary>
public struct StateSkill1;

/// <summary>The minion uses its second skill.</summary>
public struct StateSkill2;

/// <summary>The minion has yet to start celebrating.</summary>
public struct StateCelebrating;

/// <summary>The minion has celebrated, and has no further part in the battle.</summary>
public struct StateDispose;

/// <summary>The minion is in a state that has no animation.</summary>
public struct SpawnWaitState;
