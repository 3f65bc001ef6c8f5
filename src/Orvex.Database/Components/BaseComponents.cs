using System.Diagnostics.CodeAnalysis;

namespace Orvex.Database;

/// <summary>Record tables by type name, with the linker that binds a database file's class indexes to those names.</summary>
public abstract class BaseComponents
{
    private readonly Dictionary<ushort, string> _linker = [];
    private readonly Dictionary<string, DatabaseComponent> _components = [];

    public IEnumerable<Type> RecordTypes => _components.Values.Select(table => table.RecordType);

    public void SetLink(ushort class_index, string class_name) => _linker.Add(class_index, class_name);

    public bool GetLink(ushort index, [NotNullWhen(true)] out string? name) => _linker.TryGetValue(index, out name);

    public void Insert(string name, ushort index, ReadOnlySpan<byte> bytes)
    {
        if (_components.TryGetValue(name, out var table))
        {
            table.Insert(index, bytes);
        }
        else
        {
            Log.Error($"Component: {name} not find >> Re Generate Components");
        }
    }

    /// <summary>Inserts by class index; the bytes of an unbound index are dropped without a word.</summary>
    public void Insert(ushort c_index, ushort index, ReadOnlySpan<byte> bytes)
    {
        if (GetLink(c_index, out var name))
        {
            Insert(name, index, bytes);
        }
    }

    /// <summary>Queues the record <paramref name="db"/> of a class index as a component of an entity.</summary>
    public void Attach(ushort index, ushort db, ChangeQueue buffer, Entity entity)
    {
        if (GetLink(index, out var name) && _components.TryGetValue(name, out var table))
        {
            table.Attach(db, buffer, entity);
        }
    }

    /// <summary>The first record of a type; without one, an error is logged and the record is all zero.</summary>
    public T First<T>() where T : unmanaged, IDatabase
    {
        if (Table<T>()?.First<T>() is { } record)
        {
            return record;
        }

        Log.Error($"The database has no {typeof(T).Name} record.");
        return default;
    }

    /// <inheritdoc cref="DatabaseComponent.Get{T}"/>
    public Dictionary<ushort, T> Get<T>() where T : unmanaged, IDatabase => Table<T>()?.Get<T>() ?? [];

    /// <summary>Forgets every link and record.</summary>
    public void Dispose()
    {
        _linker.Clear();
        foreach (var table in _components.Values)
        {
            table.Dispose();
        }
    }

    /// <param name="recordType">An unmanaged <see cref="IDatabase"/> record.</param>
    protected void Register(Type recordType) => _components.Add(recordType.Name, new DatabaseComponent(recordType));

    private DatabaseComponent? Table<T>() where T : unmanaged, IDatabase =>
        _components.GetValueOrDefault(typeof(T).Name) is { } table && table.RecordType == typeof(T) ? table : null;
}
