namespace Orvex.Client;

/// <summary>View objects by the name of their template. An object is free exactly while it is inactive.</summary>
public sealed class ObjectsPool : Behaviour
{
    private readonly Dictionary<string, List<SceneObject>> pooledObjects = [];
    private List<ObjectPoolItem> itemsToPool = [];

    /// <summary>Fills the pool from the items, and keeps their list to grow from.</summary>
    public void Init(List<ObjectPoolItem> items)
    {
        itemsToPool = items;
        pooledObjects.Clear();
        foreach (var item in items)
        {
            for (var made = 0; made < item.amountToPool; made++)
            {
                ListOf(item.Name).Add(InitObject(item.prefab));
            }
        }
    }

    /// <summary>The oldest free object of a name, or a new one. It stays inactive: activating it is what takes it.</summary>
    public SceneObject? GetObject(string name)
    {
        if (pooledObjects.TryGetValue(name, out var objects))
        {
            if (objects.Find(view => view is { ActiveSelf: false, IsDestroyed: false } && view.Name == name) is { } free)
            {
                return free;
            }

            if (itemsToPool.Find(item => item.Name == name) is { } source)
            {
                objects.Add(InitObject(source.prefab));
                return objects[^1];
            }
        }

        Log.Info($"No {name} in objects pool.");
        return null;
    }

    public SceneObject InitObject(Template template)
    {
        var view = template.Build().Hidden();
        view.GetOrAdd<BackToPool>().parent = Object;
        view.SetParent(Object, keepWorldPlace: false);
        return view;
    }

    /// <summary>The pool's own list for a name, which is made when there is none.</summary>
    public List<SceneObject> ListOf(string name) =>
        pooledObjects.TryGetValue(name, out var objects) ? objects : pooledObjects[name] = [];
}

/// <summary>A template, and how many objects a pool makes of it in advance.</summary>
public sealed record ObjectPoolItem(int amountToPool, Template prefab)
{
    public string Name => prefab.Prototype.Name;
}
