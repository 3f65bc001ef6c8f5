namespace Orvex.Client;

/// <summary>Marks the view of a skill that acts on a round area.</summary>
public sealed class RadialSkillApplyEffect : Behaviour;

/// <summary>Marks a view that its own clips move.</summary>
public sealed class MoveWithCurvesBehaviour : Behaviour;
