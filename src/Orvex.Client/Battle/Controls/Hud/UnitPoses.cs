namespace Orvex.Client;

/// <summary>The poses that the interface asks of units.</summary>
internal static class UnitPoses
{
    public static void StandStill(this Animator animator)
    {
        animator.ResetBools(keep: "");
        animator.Play(UnitAnimation.Stand);
        animator.Enabled = true;
    }
}
