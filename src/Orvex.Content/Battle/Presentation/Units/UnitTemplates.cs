namespace Orvex.Content;

/// <summary>The view of every figure on the battlefield, under the address that the pool loads it from.</summary>
public static class UnitTemplates
{
    public static void Register()
    {
        foreach (var figure in Figures.All)
        {
            Catalogue.AddTemplate($"{ObjectPooler.DefaultMinionsPath}/{figure.Name}", () => Build(figure));
        }
    }

    private static SceneObject Build(Figure figure)
    {
        var rig = new UnitRig(figure);
        UnitArms.Give(rig);
        SignatureUnits.Dress(rig);
        return rig.Root;
    }
}
