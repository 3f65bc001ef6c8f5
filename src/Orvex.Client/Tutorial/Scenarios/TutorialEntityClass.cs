/*
 * Keeps a single entity whose MenuTutorialInstance is the running scenario; CreateTutorialEntity
 * has to come before SetDataToTutorialEntity can reach it.
 */
namespace Orvex.Client;

/// <summary>Owns the entity of the running scenario, which exists between battles.</summary>
public sealed class TutorialEntityClass
{
    private static TutorialEntityClass? _instance;

    /// <summary>
    /// Drops the instance when the runtime stops, so the next getInstance starts without a stale
    /// entity.
    /// </summary>
    static TutorialEntityClass() => Runtime.Stopped += () => _instance = null;

    public Entity? TutorialEntity { get; private set; }

    public static TutorialEntityClass getInstance() => _instance ??= new TutorialEntityClass();

    /// <summary>
    /// Calling this again keeps the existing entity and its scenario.
    /// </summary>
    public void CreateTutorialEntity() =>
        TutorialEntity ??= ClientWorld.Instance.Create(new MenuTutorialInstance(SoftTutorialState.None));

    public void SetDataToTutorialEntity(MenuTutorialInstance tutorial) =>
        ClientWorld.Instance.Set(TutorialEntity ?? Entity.None, tutorial);

    public void DestroyTutorialEntity()
    {
        ClientWorld.Instance.Destroy(TutorialEntity ?? Entity.None);
        TutorialEntity = null;
    }
}
