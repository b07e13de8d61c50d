using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The one place that makes a process ready for another game. It finds the rules' statics by reflection, notes what
/// they hold before the first game and puts that back before each one, so a new static needs no line here.
/// </summary>
/// <remarks>
/// It follows a static into arrays, collections and objects of the rules' own classes. It does not look inside other
/// objects, such as a template or a <see cref="Lazy{T}"/>, so those may cache but must not hold a game's state. The
/// singletons need no care: their nodes die with the engine's reset.
/// </remarks>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = typeof(Global).Assembly;
    private static readonly Lazy<List<Action>> Restorers = new(NoteAll);

    public static void Reset(int seed)
    {
        // The engine goes first: dying objects still use the old game's statics.
        Runtime.Reset(seed);
        foreach (Action restore in Restorers.Value)
        {
            restore();
        }
    }

    private static List<Action> NoteAll()
    {
        var notes = new Notes();
        foreach (Type type in Rules.GetTypes())
        {
            if (!type.ContainsGenericParameters && !IsCompilerMade(type))
            {
                notes.AddFields(null, type.GetFields(Declared | BindingFlags.Static));
            }
        }

        return notes.Restorers;
    }

    private static bool IsCompilerMade(Type? type) =>
        type != null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsCompilerMade(type.DeclaringType));

    /// <summary>The steps that bring a graph of objects back to how it is now.</summary>
    private sealed class Notes
    {
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        public List<Action> Restorers { get; } = [];

        public void AddFields(object? owner, FieldInfo[] fields)
        {
            foreach (FieldInfo field in fields.Where(field => !field.IsLiteral))
            {
                object? value = field.GetValue(owner);
                if (!field.IsInitOnly)
                {
                    Restorers.Add(() => field.SetValue(owner, value));
                }

                AddContents(value);
            }
        }

        private void AddContents(object? value)
        {
            if (value is null or ValueType or string or Delegate || !seen.Add(value))
            {
                return;
            }

            switch (value)
            {
                case Array array:
                    var copy = (Array)array.Clone();
                    Restorers.Add(() => Array.Copy(copy, array, copy.Length));
                    AddEach(array);
                    break;
                case IDictionary { IsReadOnly: false } map:
                    AddRefill(map.Clear, map.Keys.Cast<object>().Select(key => (key, map[key])), map.Add);
                    AddEach(map.Values);
                    break;
                case IList { IsReadOnly: false } list:
                    AddRefill(list.Clear, list.Cast<object?>().Index(), list.Insert);
                    AddEach(list);
                    break;
                case IEnumerable items when value.GetType().GetMethod("Clear", []) is { } clear:
                    // A set or a queue that starts with members is a constant table.
                    if (!items.Cast<object>().Any())
                    {
                        Restorers.Add(() => clear.Invoke(items, null));
                    }

                    break;
                default:
                    for (Type type = value.GetType(); type.Assembly == Rules; type = type.BaseType!)
                    {
                        AddFields(value, type.GetFields(Declared | BindingFlags.Instance));
                    }

                    break;
            }
        }

        private void AddEach(IEnumerable values)
        {
            foreach (object? value in values)
            {
                AddContents(value);
            }
        }

        private void AddRefill<TKey>(Action clear, IEnumerable<(TKey, object?)> entries, Action<TKey, object?> add)
        {
            List<(TKey Key, object? Value)> first = [.. entries];
            Restorers.Add(clear);
            Restorers.Add(() => first.ForEach(entry => add(entry.Key, entry.Value)));
        }
    }
}
