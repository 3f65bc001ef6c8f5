namespace Orvex.Content;

/// <summary>Shows a padlock on its button for as long as that is locked.</summary>
public sealed class LockMark : Behaviour
{
    public required SceneObject Padlock;

    protected override void LateStep() => Padlock.SetActive(Require<OrvexButton>().isLocked);
}
