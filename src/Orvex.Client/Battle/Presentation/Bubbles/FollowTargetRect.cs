namespace Orvex.Client;

/// <summary>Keeps a part of the battle's canvas over an object of the field.</summary>
public sealed class FollowTargetRect : Behaviour
{
    public SceneObject? target;

    protected override void LateStep()
    {
        if (target.Exists())
        {
            this.Rect.AnchoredPosition = BattleCanvas.PointOver(target.Position);
        }
    }
}
