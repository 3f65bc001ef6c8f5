using System.Runtime.CompilerServices;

namespace Orvex.Client;

/// <summary>A profile record that reports its changes to a sink, when one is attached.</summary>
public abstract class SimpleUpdate
{
    private DBUpdate? _update;
    private string _fieldPath = "";

    public void SetUpdate(string path, DBUpdate? update)
    {
        _update = update;
        _fieldPath = path.Length > 0 ? path + "." : "";
    }

    protected void DBSet<T>(string name, T value) => _update?.Set(_fieldPath + name, value);

    protected void DBSetAll<T>(T value) => _update?.Set(_fieldPath.TrimEnd('.'), value);

    protected void DBUnset(string name) => _update?.Unset(_fieldPath + name);

    /// <summary>Stores a field and reports it, changed or not.</summary>
    protected void Store<T>(ref T field, T value, [CallerMemberName] string name = "")
    {
        field = value;
        DBSet(name, value);
    }

    /// <summary>Stores and reports a field only when its value changes.</summary>
    protected void Change<T>(ref T field, T value, [CallerMemberName] string name = "")
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            Store(ref field, value, name);
        }
    }

    /// <summary>Hands the sink down to a child that is being read, so the last read decides the child's path.</summary>
    protected T Attached<T>(T child, [CallerMemberName] string name = "")
    {
        (child as SimpleUpdate)?.SetUpdate(_fieldPath + name, _update);
        return child;
    }
}
