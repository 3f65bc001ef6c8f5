namespace Orvex.Client;

/// <summary>
/// What a large hero panel and a small hero button share: the portrait, and growing when the scroll rests on it.
/// </summary>
public abstract class HeroTileBehaviour : Behaviour
{
    /// <summary>Marks the hero of the active deck.</summary>
    public required SceneObject CheckMart;
    public required SceneObject Lock;
    public required Image Glow;
    public required SceneObject SelectedShadow;
    public required Image HeroIcon;
    public required SceneObject ScaleContainer;
    public float ScaleLerpSpeed;
    public float UnactiveScale = 1;

    private float currentScale = 1;

    public bool Selected { get; private set; }

    public BinaryHero BinaryHero { get; protected set; }

    protected static ProfileInstance profile => ClientWorld.Instance.Profile;

    /// <summary>A small button's selection stays what the active deck says, however the scroll passes over it.</summary>
    protected virtual bool SelectMarks => true;

    public virtual void UpdateSelected()
    {
        Highlight(profile.SelectedHero == BinaryHero.index);
        CheckMart.SetActive(Selected);
    }

    /// <summary>Grows and glows the tile; only a tile that <see cref="SelectMarks"/> also becomes selected.</summary>
    public void Select()
    {
        (Selected, currentScale) = (SelectMarks || Selected, 1);
        Glow.Object.SetActive(true);
        SelectedShadow.SetActive(true);
    }

    public void Deselect() => Highlight(false);

    public void MakeGray(bool gray) => HeroIcon.Material = gray ? VisualContent.Instance.GrayScaleMaterial : null;

    protected void ShowGlow()
    {
        Glow.Object.SetActive(Selected);
        SelectedShadow.SetActive(Selected);
    }

    protected override void Step() =>
        ScaleContainer.LocalScale = Maths.Lerp(ScaleContainer.LocalScale, new Vector3(currentScale), ScaleLerpSpeed);

    private void Highlight(bool isSelected)
    {
        (Selected, currentScale) = (isSelected, isSelected ? 1 : UnactiveScale);
        ShowGlow();
    }
}
