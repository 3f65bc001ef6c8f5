namespace Orvex.Client;

/// <summary>A skill's title over a list of its values.</summary>
public abstract class SkillValueList : Behaviour
{
    public required Label title;
    public required SceneObject parametersLayout;
    public required Template<SkillParametrBehavior> SkillParameterPrefab;

    /// <summary>The values that wait to be shown.</summary>
    protected OrderedDictionary<SkillParamType, string> parameters { get; set; } = [];

    protected List<SkillParametrBehavior> Rows => parametersLayout.GetAllInChildren<SkillParametrBehavior>(includeInactive: true);

    public void AddSkillParametr(SkillParamType type, string value) => parameters[type] = value;

    public void ClearPreviousSkills() => Rows.ForEach(row => row.Object.DestroyNow());

    /// <summary>A text without a bracketed key leaves the title as it is.</summary>
    public void SetSkillTitle(string text) => title.Text = SkillTitles.Translate(text) ?? title.Text;

    public void SetSkillParametr(SkillParamType type, string value, SceneObject parent) =>
        SkillParameterPrefab.Instantiate(parent).SetData(type, value);

    protected void RebuildRows()
    {
        ClearPreviousSkills();
        foreach (var (type, value) in parameters)
        {
            SetSkillParametr(type, value, parametersLayout);
        }
    }
}
