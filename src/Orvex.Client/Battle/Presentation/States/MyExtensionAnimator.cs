using static Orvex.Client.UnitAnimation;

namespace Orvex.Client;

/// <summary>Keeps the flags of a unit's animator from contradicting one another.</summary>
public static class MyExtensionAnimator
{
    private static readonly string[] ExclusiveFlags = [Landing, Stand, Attack, Walk, Death, Skill1, Skill2];

    /// <summary>Clears the flags of everything a unit can be doing, but for one, which is left as it is.</summary>
    public static void ResetBools(this Animator animator, string keep)
    {
        foreach (var flag in ExclusiveFlags)
        {
            if (flag != keep)
            {
                animator.Set(flag, false);
            }
        }
    }

    public static void SetOnly(this Animator animator, string flag)
    {
        animator.ResetBools(flag);
        animator.Set(flag, true);
    }
}
