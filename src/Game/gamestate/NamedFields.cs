using System.Runtime.CompilerServices;

namespace Marrowclatch.Game;

public delegate ref T FieldRef<T>();

/// <summary>Lets authored records (shop tiles, option rows, achievements, saves) reach a field by its name.</summary>
public sealed class NamedFields
{
    readonly Dictionary<string, Delegate> fields = [];

    /// <summary>Adds <c>() => ref someField</c> under the name "someField".</summary>
    public void Add<T>(FieldRef<T> field, [CallerArgumentExpression(nameof(field))] string code = "") =>
        Add(code[(code.LastIndexOf(' ') + 1)..], field);

    public void Add<T>(string name, FieldRef<T> field) => fields.Add(name, field);

    public bool Has(string name) => fields.ContainsKey(name);

    public bool Has<T>(string name) => fields.GetValueOrDefault(name) is FieldRef<T>;

    /// <summary>The field itself, to read or to assign: <c>Fields.Ref&lt;int&gt;("armor")++</c>.</summary>
    public ref T Ref<T>(string name)
    {
        if (fields.GetValueOrDefault(name) is FieldRef<T> field) return ref field();

        throw new KeyNotFoundException($"There is no {typeof(T).Name} field named '{name}'.");
    }
}
