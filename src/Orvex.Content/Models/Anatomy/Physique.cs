/*
 * Holds the measurements from which Biped places and sizes a figure's legs, trunk, arms and head.
 */
namespace Orvex.Content;

/// <summary>The proportions of a figure on two legs.</summary>
internal readonly record struct Physique(
    float Girth, float Torso, float Legs, float Head, float Limb, float Reach, float Stoop = 0)
{
    public static readonly Physique Sturdy = new(Girth: 0.38f, Torso: 0.62f, Legs: 0.32f, Head: 0.47f, Limb: 0.12f, Reach: 0.42f);
    /// <summary>
    /// Copies Sturdy, so it has to come after it: static fields are set in order, and an earlier
    /// copy would take zeros.
    /// </summary>
    public static readonly Physique Slim = Sturdy with { Girth = 0.3f, Limb = 0.1f };
    public static readonly Physique Runt = new(Girth: 0.3f, Torso: 0.48f, Legs: 0.22f, Head: 0.5f, Limb: 0.1f, Reach: 0.38f);
    public static readonly Physique Hulk = new(
        0.62f, Torso: 0.95f, Legs: 0.3f, Head: 0.48f, Limb: 0.19f, Reach: 0.68f, Stoop: 0.2f);
    public static readonly Physique Heroic = new(Girth: 0.36f, Torso: 0.7f, Legs: 0.42f, Head: 0.44f, Limb: 0.115f, Reach: 0.48f);
}
