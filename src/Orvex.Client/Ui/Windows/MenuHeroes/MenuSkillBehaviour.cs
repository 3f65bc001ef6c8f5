namespace Orvex.Client;

/// <summary>Marks a skill's effect on a hero in the menus; it has no behaviour yet.</summary>
public sealed class MenuSkillBehaviour : Behaviour;
