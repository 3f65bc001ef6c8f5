namespace Orvex.Client;

/// <summary>A card object of the deck editor, which glides from cell to cell.</summary>
public sealed class InDeckBehaviour : Behaviour
{
    public Ease typeEase = Ease.OutExpo;
    public float speedTab = 0.25f;
    public float speedChange = 0.5f;
    public float LerpScaleSpeed;

    private Tween? scaleTween;
    private Tween? moveTween;

    public BinaryCard card { get; set; }

    /// <summary>True when the next move is a quick deal from the pool rather than a slower change of place.</summary>
    public bool typeAnim { get; set; } = true;

    public CardViewBehaviour cardView => Require<CardViewBehaviour>();

    public void SetScale(float s)
    {
        scaleTween?.Kill();
        scaleTween = Object.LocalScale == new Vector3(s) ? null : Object.TweenScale(s, LerpScaleSpeed).Eased(Ease.OutCubic);
    }

    public void SetPosition(Vector3 p)
    {
        moveTween?.Kill();
        moveTween = Object.LocalPosition == p
            ? null
            : Object.TweenLocalPosition(p, typeAnim ? speedTab : speedChange).Eased(typeEase);
    }

    public void SetPoolPosition()
    {
        scaleTween?.Kill();
        JumpTo(Vector3.Zero);
    }

    public void JumpTo(Vector3 localPosition)
    {
        moveTween?.Kill();
        Object.LocalPosition = localPosition;
    }

    /// <summary>Glides from where it stands to the middle of a new parent.</summary>
    public void SettleIn(SceneObject parent, float scale)
    {
        Object.SetParent(parent);
        Object.LocalRotation = Quaternion.Identity;
        SetPosition(Vector3.Zero);
        SetScale(scale);
    }
}
