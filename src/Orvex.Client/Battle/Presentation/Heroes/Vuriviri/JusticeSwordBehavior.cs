namespace Orvex.Client;

/// <summary>Vuriviri's sword: unseen for a while, it falls once, rests in the ground and vanishes.</summary>
public sealed class JusticeSwordBehavior : Behaviour
{
    public required ShakeSettings ShakeSettings;
    public required SceneObject vuriviriSword;

    /// <summary>Seconds in the ground. It must be positive, or the sword falls again and again unseen.</summary>
    public float waitSwordTime;
    public float waitBeforeGround;

    /// <summary>World units per step along the sword's up axis, so negative for an upright one.</summary>
    public float swordSpeed;
    public float bottomYPoint;

    private Vector3 startPosition;
    private SwordStates previousState;
    private bool canMove;
    private bool canFall;
    private float stateTime;

    public SwordStates swordState { get; private set; }

    public void ShakeCamera() => ShakeSettings.Shake();

    protected override void OnEnabled()
    {
        startPosition = vuriviriSword.LocalPosition;
        SwitchTo(SwordStates.Invisible);
        canFall = true;
    }

    protected override void Step()
    {
        ChooseState();
        Act();
        stateTime += Time.Delta;
    }

    private void ChooseState()
    {
        var height = vuriviriSword.LocalPosition.Y;
        if (swordState == SwordStates.Invisible && canFall && stateTime >= waitBeforeGround)
        {
            SwitchTo(SwordStates.Spawn);
        }

        if (canMove && height >= bottomYPoint)
        {
            SwitchTo(SwordStates.Fall);
        }

        if (height > bottomYPoint)
        {
            return;
        }

        // True in the landing step and the next, which makes the blow two shakes strong.
        if (previousState != SwordStates.Grounded)
        {
            SwitchTo(SwordStates.Grounded);
            ShakeCamera();
        }

        if (waitSwordTime == 0 || (stateTime >= waitSwordTime && previousState != SwordStates.Invisible))
        {
            SwitchTo(SwordStates.Invisible);
        }
    }

    private void Act()
    {
        switch (swordState)
        {
            case SwordStates.Spawn:
                vuriviriSword.SetActive(true);
                canMove = true;
                break;
            case SwordStates.Fall:
                vuriviriSword.Position += vuriviriSword.Up * swordSpeed;
                break;
            case SwordStates.Grounded:
                (canMove, canFall) = (false, false);
                break;
            case SwordStates.Invisible:
                vuriviriSword.LocalPosition = startPosition;
                vuriviriSword.SetActive(false);
                break;
        }
    }

    private void SwitchTo(SwordStates state) => (stateTime, previousState, swordState) = (0, swordState, state);
}

/// <summary>The stages of the falling sword.</summary>
public enum SwordStates
{
    Spawn,
    Fall,
    Grounded,
    Invisible,
}
