/*
 * Shows the state of a skill button from the cooldown left. BattleSkillDragBehaviour hands it the
 * icon's skill and calls UpdateSkillView, which derives the fader, the icon's material, the timer
 * and the charge effect from the same time, and punches the frame when the skill becomes ready
 * during play.
 */
namespace Orvex.Client;

/// <summary>Draws a skill button: its icon, its cooldown and the charge that held bridges give it.</summary>
public sealed class BattleSkillViewBehaviour : Behaviour
{
    private const float Punch = 0.2f;
    private const float PunchSeconds = 0.25f;

    public required Image Icon;
    public required Image Frame;
    public required Image Fader;
    public required Image EffectMask;
    public required BattleSkillDragBehaviour dragBehaviour;
    public required SkillChargeEffectBehaviour chargeEffect;
    public required Label TimerText;
    public required SceneObject TimerObject;

    public BinarySkill binaryData { get; private set; }

    public bool IsReady { get; private set; } = true;

    public UiRect SkillRect => this.Rect;

    public void Init(BinarySkill skill)
    {
        binaryData = skill;
        Icon.Sprite = VisualContent.Instance.SkillsIconsAtlas.Find(skill.icon);
    }

    public void HideSkillView() => Object.SetActive(false);

    // The frame is punched, because the button's own scale belongs to the drag.
    public void SkillButtonPunk()
    {
        // An earlier punch is completed first, so the new one starts from the frame's full scale.
        Frame.Object.KillTweens(complete: true);
        Frame.Object.PunchScale(new Vector3(Punch), PunchSeconds, vibrato: 1, elasticity: 0);
    }

    public void UpdateSkillView(int time, byte myBridgesCount, BattleInstanceStatus status)
    {
        // With 3000 of 12000 milliseconds left the fader is a quarter full and the effect mask
        // three quarters. The lower bound of 1 keeps a cooldown of zero from being the divisor.
        var fill = Maths.Clamp01((float)time / Math.Max(1, dragBehaviour.skillCooldown));
        Fader.Fill = fill;
        EffectMask.Fill = 1 - fill;
        Icon.Material = fill > 0 || dragBehaviour.IsBlockedByTutorial ? VisualContent.Instance.GrayScaleMaterial : null;
        if (status >= BattleInstanceStatus.Playing)
        {
            SetReady(time == 0);
        }

        TimerObject.SetActive(time != 0);
        // Whole seconds, cut off: 3500 shows 3, and 900 shows 0.
        TimerText.Text = ((byte)(time / 1000)).ToString();
        chargeEffect.UpdateChargeEffect(isFull: time == 0, myBridgesCount);
    }

    private void SetReady(bool isReady)
    {
        if (isReady && !IsReady)
        {
            SkillButtonPunk();
        }

        IsReady = isReady;
    }
}
