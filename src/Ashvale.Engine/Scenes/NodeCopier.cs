/*
 * Works in two passes, with one copier per call. CopyTree builds all nodes and blank twins of
 * their components and enters each pair in the copies map; Copy then fills the twins' fields, so a
 * reference finds its twin even when that stands later in the tree. CopyValue picks by runtime
 * type whether a value is shared, looked up or duplicated, and is applied again to the contents of
 * collections and marked objects.
 */
using System.Collections;
using System.Reflection;

namespace Ashvale.Engine;

/// <summary>Copies a tree of nodes, so that references within the tree point into the copy.</summary>
/// <remarks>
/// Public fields, public auto-properties and fields marked <see cref="CopiedAttribute"/> are copied; all other state
/// starts fresh. Arrays, lists, dictionaries and marked classes are duplicated; other objects are shared.
/// </remarks>
internal sealed class NodeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Keys compare by reference, so two originals that are equal by value keep separate copies.
    /// Nodes, components and marked objects are entered; collections are not.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        Node copy = copier.CopyTree(original, null);
        foreach (Component component in copier.originals)
        {
            copier.CopyFields(component, copier.copies[component]);
        }

        return copy;
    }

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null || type == typeof(Component))
        {
            return [];
        }

        if (!FieldsByType.TryGetValue(type, out FieldInfo[]? fields))
        {
            // Each level adds its own fields, since GetFields on a derived type leaves out the
            // private fields of its bases. The walk stops at Component, so CopyTree sets Enabled
            // itself.
            fields = FieldsByType[type] = [.. FieldsOf(type.BaseType), .. type.GetFields(Declared).Where(IsCopied)];
        }

        return fields;
    }

    private static bool IsCopied(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
        {
            return true;
        }

        // The compiler names the field behind a property "<Property>k__BackingField".
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        {
            return false;
        }

        // For a property Speed the '>' stands at index 6, so the range 1..6 yields "Speed".
        PropertyInfo? property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        // A get-only property passes, as reflection can still set its field; a setter that is not
        // public rules the property out.
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    private Node CopyTree(Node original, Node? parent)
    {
        var copy = new Node(original.Name, parent) { Tag = original.Tag, Layer = original.Layer };
        copy.SetLocal(original.LocalPosition, original.LocalRotation, original.LocalScale);
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            twin.Enabled = component.Enabled;
            copy.Attach(twin);
            copies[component] = twin;
            originals.Add(component);
        }

        foreach (Node child in original.Children)
        {
            CopyTree(child, copy);
        }

        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (FieldInfo field in FieldsOf(original.GetType()))
        {
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        }
    }

    /// <summary>
    /// The order of cases matters: the map is asked before the WorldObject case, so a node inside
    /// the tree becomes its twin while one outside stays shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        WorldObject => value,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        IList list when list.GetType().IsGenericType => CopyList(list),
        IDictionary dictionary => CopyDictionary(dictionary),
        _ when value.GetType().IsDefined(typeof(CopiedAttribute)) => CopyObject(value),
        _ => value,
    };

    /// <summary>
    /// Each handler of a delegate has its own target, so CopyValue splits the list first. A handler
    /// on a copied object moves to the copy; static ones, whose target is null, and those on other
    /// objects stay.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        callback.Target is { } target && copies.TryGetValue(target, out object? copy)
            ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
            : callback;

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // An int[] does not match and is complete after Clone; a string[] or Node[] matches
        // through array covariance.
        if (copy is object?[] items)
        {
            for (int i = 0; i < items.Length; i++)
            {
                items[i] = CopyValue(items[i]);
            }
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        if (list.IsReadOnly)
        {
            return list;
        }

        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        if (dictionary.IsReadOnly)
        {
            return dictionary;
        }

        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        foreach (DictionaryEntry entry in dictionary)
        {
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }

        return copy;
    }

    private object CopyObject(object original)
    {
        // Entered in the map before its fields are filled, so two marked objects that refer to
        // each other end in a lookup instead of endless recursion.
        object copy = copies[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        CopyFields(original, copy);
        return copy;
    }
}
