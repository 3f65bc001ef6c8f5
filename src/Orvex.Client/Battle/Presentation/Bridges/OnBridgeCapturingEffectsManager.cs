/*
 * Records who took each bridge, flashes there and brings the skill buttons up to date. An enemy
 * capture updates both buttons at once; the player's own starts a coroutine that flies a star to
 * one button, in a straight rise and then an arc, and updates both buttons on landing. The count
 * of held bridges is worked out from the two owner fields at each read, so a change during a
 * flight shows at once.
 */
namespace Orvex.Client;

/// <summary>Shows what a bridge is worth: it flashes when taken, and a star carries its boost to the skill buttons.</summary>
public sealed class OnBridgeCapturingEffectsManager : Behaviour
{
    public required Canvas canvas;
    public required BridgeEffects Top;
    public required BridgeEffects Bottom;
    public required SkillButtonEffects LeftButton;
    public required SkillButtonEffects RightButton;

    /// <summary>In canvas units a second.</summary>
    public required float flightoutFlightSpeed;

    /// <inheritdoc cref="flightoutFlightSpeed"/>
    public required float parabolaFlightSpeed;
    public required Curve flightoutSpeedCurve;
    public required Curve parabolaSpeedCurve;
    public float startPosHightOnTheGroundShift;
    public float delayBeforeParticlesStartToFly = 0.2f;
    public float parabolaHight;

    private BridgeOwnerTipe topBridge;
    private BridgeOwnerTipe botBridge;

    /// <summary>The skill buttons that a highlight is for.</summary>
    public enum SkillButton
    {
        Both,
        LeftButton,
        RightButton,
    }

    private enum BridgeOwnerTipe
    {
        None,
        Player,
        Enemy,
    }

    private int bridgesCapturedCount =>
        (topBridge == BridgeOwnerTipe.Player ? 1 : 0) + (botBridge == BridgeOwnerTipe.Player ? 1 : 0);

    public void StartSequenceOfEffectsPlayingOnBridgeCapturing(bool isTop, bool isEnemy)
    {
        // The owner is recorded first because the enemy branch reads the count straight away: a
        // player who held both bridges must now see one.
        BridgeCapturedCounter(isTop, isEnemy);
        var bridge = isTop ? Top : Bottom;
        PlayOnBridgeVFX(isEnemy ? bridge.RedFlash : bridge.BlueFlash);
        if (isEnemy)
        {
            PlayVFXonSkillsButtons(byEnemy: true, SkillButton.Both);
        }
        else
        {
            // The star goes to the right button only if the left skill is ready and the right one
            // is not; otherwise it goes left.
            Run(FlyStar(bridge, LeftButton.Skill.IsReady && !RightButton.Skill.IsReady ? RightButton : LeftButton));
        }
    }

    /// <summary>
    /// An owner is kept for each bridge rather than a running total, so a repeated capture by one
    /// side is not counted twice.
    /// </summary>
    public void BridgeCapturedCounter(bool isTop, bool isEnemy) =>
        (isTop ? ref topBridge : ref botBridge) = isEnemy ? BridgeOwnerTipe.Enemy : BridgeOwnerTipe.Player;

    public void PlayOnBridgeVFX(ParticleEmitter particles) => particles.Play();

    /// <summary>Shows the bridges that the player holds. The arrows change only together.</summary>
    public void PlayVFXonSkillsButtons(bool byEnemy, SkillButton whichButton)
    {
        SkillButtonEffects[] buttons = whichButton switch
        {
            SkillButton.LeftButton => [LeftButton],
            SkillButton.RightButton => [RightButton],
            _ => [LeftButton, RightButton],
        };
        foreach (var button in buttons)
        {
            button.Highlight(bridgesCapturedCount, isGain: !byEnemy);
            if (whichButton == SkillButton.Both)
            {
                button.ShowArrows(bridgesCapturedCount);
            }
        }
    }

    private IEnumerable<Wait> FlyStar(BridgeEffects bridge, SkillButtonEffects button)
    {
        yield return Wait.Seconds(delayBeforeParticlesStartToFly);
        var star = bridge.FlyingStar;
        var start = PlaceOverBridge(star, bridge, button.Skill);
        var top = start + bridge.RiseHeight * Vector2.UnitY;
        // The bend lies 35 to 75 percent of the way from the top to the button, then is lifted by
        // a varied height, so flights differ. With top (0, 400), a share of 0.5 and a lift of 100
        // it is (0, 300).
        var bend = Maths.Lerp(top, Vector2.Zero, Chance.Between(0.35f, 0.75f))
            + parabolaHight * Chance.Between(0.75f, 1.25f) * Vector2.UnitY;
        // Time is distance over speed: a rise of 100 at speed 200 takes 0.5 seconds. The arc is
        // timed by its straight length.
        var (riseSeconds, arcSeconds) = (bridge.RiseHeight / flightoutFlightSpeed, top.Length() / parabolaFlightSpeed);

        star.Play();
        star.KillTweens();
        star.TweenScale(1, riseSeconds + arcSeconds).From(new Vector3(0.25f)).Eased(Ease.Linear);
        yield return Wait.For(Run(FlyLeg(star, riseSeconds, flightoutSpeedCurve, share => Vector2.Lerp(start, top, share))));
        // A quadratic curve: share 0 gives the top, 1 gives the origin, and 0.5 gives a quarter of
        // the top plus half the bend.
        yield return Wait.For(Run(FlyLeg(star, arcSeconds, parabolaSpeedCurve,
            share => Vector2.Lerp(Vector2.Lerp(top, bend, share), bend * (1 - share), share))));
        star.Stop();
        PlayVFXonSkillsButtons(byEnemy: false, SkillButton.Both);
    }

    /// <summary>Hangs the star from the button, so that its goal is the origin, and returns its place there.</summary>
    private Vector2 PlaceOverBridge(SceneObject star, BridgeEffects bridge, SceneObject button)
    {
        var overBridge = bridge.BlueFlash.Object.Position + startPosHightOnTheGroundShift * Vector3.UnitY;
        star.SetParent(canvas);
        // The point is in canvas units, so the star must hang from the canvas here, before it
        // moves to the button.
        star.LocalPosition = BattleCanvas.PointOver(overBridge).AtDepth();
        star.SetParent(button);
        return star.LocalPosition.XY();
    }

    private IEnumerable<Wait> FlyLeg(ParticleEmitter star, float seconds, Curve pace, Func<float, Vector2> placeAt)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            // Clamping keeps the star on its path if the pace curve overshoots.
            star.At(placeAt(Maths.Clamp01(pace.At(elapsed / seconds))).AtDepth());
            // Losing the last bridge stops the particles but not the loop, so the flight still
            // ends in the button update.
            if (bridgesCapturedCount == 0)
            {
                star.Stop();
            }

            yield return Wait.Frame;
        }

        // The loop ends without drawing the full share, so this puts the star exactly on the leg's
        // end. A leg of zero seconds skips the loop, and its division, and lands here.
        star.At(placeAt(1).AtDepth());
    }
}

/// <summary>What shows the capture of one bridge. The star first rises by a height in canvas units.</summary>
public sealed record BridgeEffects(
    ParticleEmitter BlueFlash, ParticleEmitter RedFlash, ParticleEmitter FlyingStar, float RiseHeight);
