namespace Orvex.Content;

/// <summary>One of the three flags behind each side's half of the field.</summary>
/// <param name="Animator">On the flag's root, already in its place. The number "Blend" stiffens the breeze.</param>
/// <param name="Geometry">The pole and cloth, a child of the root.</param>
public sealed record BattleFlag(Animator Animator, SceneObject Geometry) : ISceneNode
{
    private static readonly Figure Standing = new("Flag", Structures.Flag, 1, Gait.Rooted, Blow.Pulse, Pigment.White);
    private static readonly Prop Charred = new("Burnt flag", Structures.BurntFlag);

    private static readonly Act Flutter = Act.Cycle(
        1.5f,
        Pose.Rest.Turn(Joint.Body, 0, 16).Turn(Joint.Tail, 0, -8),
        Pose.Rest.Turn(Joint.Body, 0, 2, -2).Turn(Joint.Tail, 0, 30),
        Pose.Rest.Turn(Joint.Body, 0, -14).Turn(Joint.Tail, 0, 8),
        Pose.Rest.Turn(Joint.Body, 0, -2, 2).Turn(Joint.Tail, 0, -30));

    public SceneObject Object => Animator.Object;

    public bool IsDestroyed => Object.IsDestroyed;

    /// <param name="index">From 0, nearest the river, to 2.</param>
    public static BattleFlag Build(bool isAllied, int index)
    {
        var rig = Standing.Build();
        rig.Renderer.SharedMaterial.InTeamColor(Side(isAllied)).Set(MaterialProperty.OutlineWidth, Material.PropOutline);
        var animator = new SceneObject($"Flag {index + 1}")
            .At((isAllied ? -1 : 1) * (6.6f + index * 2.2f), 0, Field.HalfDepth - 0.1f)
            .Turned(y: isAllied ? 0 : 180)
            .Holding(rig)
            .Add(new Animator());
        animator.State(
            rig.Perform("Wave", Flutter.Slower(1 + index * 0.07f)).Drive(_ => animator.Speed = 1 + animator.Number("Blend"), 0));
        return new BattleFlag(animator, rig.Object);
    }

    public static SceneObject BuildBurnt(bool isAllied) => Charred.Build(Side(isAllied));

    private static Color Side(bool isAllied) => isAllied ? Casting.AllyColor : Casting.EnemyColor;
}
