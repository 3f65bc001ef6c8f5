namespace Orvex.Client;

/// <summary>A skill's preview that is as large as the skill's area.</summary>
public class DragRadiusScale : Behaviour
{
    /// <summary>The part that is scaled; without one, the whole preview.</summary>
    public SceneObject? scaleGO;

    public void Scale(float v) => (scaleGO ?? Object).LocalScale = new Vector3(v);
}
