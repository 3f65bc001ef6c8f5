namespace Orvex.Client;

/// <summary>Scales a skill's preview to the skill's radius.</summary>
public class DragRadiusScale : Behaviour
{
    /// <summary>The part that is scaled; without one, the whole preview.</summary>
    public SceneObject? scaleGO;

    public void Scale(float v) => (scaleGO ?? Object).LocalScale = new Vector3(v);
}
