/*
 * Searches an object graph by reflection for references that a builder forgot to set. Walk puts a
 * starting thing in a queue and empties it, and Visit decides by kind how each thing is followed,
 * queueing what it leads to. Only the fields of components are checked for being unset; lists and
 * the game's other objects just lead further. One instance may walk several roots in turn, adding
 * to the same results, and StaticTemplates supplies roots that no scene need reach.
 */
using System.Collections;
using System.Reflection;

namespace Trapwarden.Tests;

/// <summary>
/// Walks nodes and all that their components lead to: the templates they make, the data assets and the lists they
/// hold. On the way it notes every public reference of a component that is unset without being marked optional.
/// </summary>
internal sealed class Wiring
{
    /// <summary>
    /// Kept from one Walk to the next and compared by reference, so cycles end and a shared thing
    /// is reported once, under the place that reached it first.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Thing, string Place)> _waiting = [];

    /// <summary>Where a needed reference is missing: the node, then the component's type and the field.</summary>
    public List<string> Unset { get; } = [];

    public int ComponentsSeen { get; private set; }

    /// <summary>Walks what a thing leads to, naming the places below it after <paramref name="place"/>.</summary>
    public Wiring Walk(object thing, string place)
    {
        _waiting.Enqueue((thing, place));
        while (_waiting.TryDequeue(out var next))
        {
            Visit(next.Thing, next.Place);
        }

        return this;
    }

    /// <summary>Every template that a type of the assembly keeps in a static member.</summary>
    public static IEnumerable<(Template Template, string Place)> StaticTemplates(Assembly assembly)
    {
        const BindingFlags any = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        // A static member of an open generic type can't be read, as its type arguments are
        // missing.
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var member in type.GetMembers(any))
            {
                var value = member switch
                {
                    FieldInfo field when typeof(Template).IsAssignableFrom(field.FieldType) => field.GetValue(null),
                    PropertyInfo { GetMethod: not null } property
                        when typeof(Template).IsAssignableFrom(property.PropertyType)
                        && property.GetIndexParameters().Length == 0 => property.GetValue(null),
                    _ => null,
                };
                // A property that hands out a field's template yields it a second time, which Walk
                // then passes over as seen.
                if (value is Template template)
                {
                    yield return (template, $"{type.Name}.{member.Name}");
                }
            }
        }
    }

    /// <summary>
    /// Keeps the walk out of the framework's own types, whose members would lead far from the game.
    /// </summary>
    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Trapwarden", StringComparison.Ordinal) == true;

    private static string PathOf(Node node) => node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    private void Visit(object thing, string place)
    {
        if (!_seen.Add(thing))
        {
            return;
        }

        switch (thing)
        {
            case Node node:
                VisitNode(node, place);
                break;
            case Template template:
                _waiting.Enqueue((template.Sample, $"template {template.Name}"));
                break;
            case Component component:
                // A reference to a component leads to the root of its tree, so the whole tree is
                // walked, whereas a reference to a node leads only to that node and what is below
                // it.
                var top = component.Node;
                while (top.Parent is not null)
                {
                    top = top.Parent;
                }

                _waiting.Enqueue((top, place));
                break;
            case IDictionary dictionary:
                // Keys and values are followed apart, since Follow skips value types and a
                // dictionary's pairs are such.
                Follow(dictionary.Keys, place);
                Follow(dictionary.Values, place);
                break;
            case IEnumerable items and not string:
                Follow(items, place);
                break;
            default:
                if (IsOurs(thing.GetType()))
                {
                    VisitMembers(thing, place);
                }

                break;
        }
    }

    private void VisitNode(Node node, string place)
    {
        // A root goes by its place alone, a lower node also by its path from the root, as in
        // "scene Test: Scene/Holder".
        var path = node.Parent is null ? place : $"{place}: {PathOf(node)}";
        foreach (var component in node.Components)
        {
            ComponentsSeen++;
            // Marks the component so that a later reference to it doesn't queue its root again.
            // Its fields are read even if it was marked before, because Visit only climbs from a
            // component and leaves the reading to this method.
            _seen.Add(component);
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var value = field.GetValue(component);
                if (value is null && Needs(field))
                {
                    Unset.Add($"{path}: {component.GetType().Name}.{field.Name}");
                }
                else if (value is not null)
                {
                    _waiting.Enqueue((value, place));
                }
            }
        }

        foreach (var child in node.Children)
        {
            _waiting.Enqueue((child, place));
        }
    }

    /// <summary>
    /// Value types, nullable ones included, and delegates may stay unset, and so may any field
    /// marked optional.
    /// </summary>
    private static bool Needs(FieldInfo field) =>
        !field.FieldType.IsValueType
        && !typeof(Delegate).IsAssignableFrom(field.FieldType)
        && field.GetCustomAttribute<OptionalAttribute>() is null;

    private void VisitMembers(object thing, string place)
    {
        foreach (var field in thing.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Reading a value type boxes it anew, which the check by reference can't recognise, so
            // following them here could go on forever where a struct returns its own type.
            if (!field.FieldType.IsValueType && field.GetValue(thing) is { } value)
            {
                _waiting.Enqueue((value, place));
            }
        }

        foreach (var property in thing.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property is { CanRead: true, PropertyType.IsValueType: false }
                && property.GetIndexParameters().Length == 0
                && property.GetValue(thing) is { } value)
            {
                _waiting.Enqueue((value, place));
            }
        }
    }

    private void Follow(IEnumerable items, string place)
    {
        foreach (var item in items)
        {
            if (item is not null && !item.GetType().IsValueType)
            {
                _waiting.Enqueue((item, place));
            }
        }
    }
}
