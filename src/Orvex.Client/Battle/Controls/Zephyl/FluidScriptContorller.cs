/*
 * Animates the liquid's material from the player's mana. In Step the order matters: FollowMana
 * decides when a new amount counts and gives it to Jump as a share of maxMana, the level moves
 * toward that share, and Sway and Overflow then judge the level reached. The level shown
 * (currentPosition) is apart from its target (nextPosition), so foam and faster swaying start when
 * the liquid arrives, not when the mana changes.
 */
namespace Orvex.Client;

/// <summary>The liquid in the bottle. It follows the whole units of Zephyl that have held for a moment, with a splash.</summary>
public sealed class FluidScriptContorller : Behaviour
{
    private const float HoldSeconds = 0.4f;
    private const float ShareOfWayPerStep = 0.5f;
    private const float OverflowLevel = 0.95f;
    private const float OverflowSwaySpeed = 3;
    private const float Swell = 0.025f;
    private const float ToggledSpend = 0.3f;

    public required Label manaText;
    public required Image image;
    public required ParticleEmitter particleSystem;
    public required UiRect bottleImage;

    /// <summary>The foam, shown when the bottle is nearly full.</summary>
    public required Image floassImage;
    public float maxMana = ManaUpdateSystem.MaxMana;
    public float normalAmplitude;
    public float maxAmplitude = 0.05f;
    public float punchProgressSpeed = 0.1f;
    public float rotationAplitude = 5;
    public float rotationSpeedMultiplier = 1;

    private float currentPosition;
    private float nextPosition;
    private float newPlayerMana;
    private float applyTime;
    private float punchProgress;
    private float rotationProgress;
    private int punchDirection;
    private bool applied;
    private bool _spend;

    private bool IsOverflowing => currentPosition >= OverflowLevel;

    public void Jump(float value)
    {
        nextPosition = value;
        punchDirection = 1;
    }

    public void ToggleSpend()
    {
        _spend = !_spend;
        Set(MaterialProperty.SpendProgress, _spend ? ToggledSpend : 0);
    }

    protected override void OnFirstShown()
    {
        newPlayerMana = ManaUpdateSystem.WholeMana;
        // Both positions start at the present amount, so the bottle does not fill up from empty
        // when first shown.
        currentPosition = nextPosition = newPlayerMana / maxMana;
    }

    protected override void Step()
    {
        Set(MaterialProperty.SpendProgress, ManaUpdateSystem.ManaToUse / maxMana);
        FollowMana();
        // Half of the remaining way is covered in each step: a gap of 0.2 becomes 0.1 and then
        // 0.05.
        currentPosition = Maths.Lerp(currentPosition, nextPosition, ShareOfWayPerStep);
        Set(MaterialProperty.Progress, currentPosition);
        Splash();
        Sway();
        Overflow();
    }

    private void FollowMana()
    {
        if (ManaUpdateSystem.setImmediatelly)
        {
            newPlayerMana = ManaUpdateSystem.PlayerMana;
            Apply();
        }
        else if (Maths.Floor(newPlayerMana) != ManaUpdateSystem.WholeMana)
        {
            // A change restarts the wait, so several changes within 0.4 seconds of one another are
            // shown as one jump.
            applied = false;
            applyTime = 0;
            newPlayerMana = ManaUpdateSystem.WholeMana;
        }
        else if (!applied && (applyTime += Time.Delta) >= HoldSeconds)
        {
            applied = true;
            Apply();
        }
    }

    private void Apply()
    {
        applyTime = 0;
        manaText.Text = $"{ManaUpdateSystem.WholeMana}";
        Jump(newPlayerMana / maxMana);
    }

    private void Splash()
    {
        // Progress moves before the direction is judged, or a jump from rest would be stopped at
        // 0. It climbs to 1, turns, and comes to rest at 0: at a speed of 0.1, ten seconds each
        // way.
        punchProgress = Maths.Clamp01(punchProgress + Time.Delta * punchProgressSpeed * punchDirection);
        punchDirection = punchProgress switch { 1 => -1, 0 => 0, _ => punchDirection };
        Set(MaterialProperty.Amplitude, normalAmplitude + punchProgress * maxAmplitude);
        // The scale is 1.025 at rest, 1.05 at a quarter of the punch and 1 at three quarters.
        Object.LocalScale = new Vector3(1 + Swell * (1 + MathF.Sin(MathF.Tau * punchProgress)));
    }

    private void Sway()
    {
        // The phase is added up step by step, so a change of speed alters the pace without a leap
        // in the angle.
        rotationProgress += Time.Delta * (IsOverflowing ? OverflowSwaySpeed : 1);
        var degrees = MathF.Sin(rotationProgress * rotationSpeedMultiplier) * rotationAplitude;
        bottleImage.Object.LocalAngles = bottleImage.Object.LocalAngles with { Z = degrees };
    }

    private void Overflow()
    {
        floassImage.Alpha = IsOverflowing ? 1 : 0;
        if (IsOverflowing)
        {
            particleSystem.Object.SetActive(true);
            particleSystem.Play();
        }
        else
        {
            particleSystem.Stop();
        }
    }

    private void Set(string property, float value) => image.Material?.Set(property, value);
}
