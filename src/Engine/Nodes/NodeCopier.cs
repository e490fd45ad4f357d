/*
 * Copies a node tree in two passes. CopyTree first makes bare nodes and new components and records
 * each original with its counterpart; then Copy fills the authored fields, passing each value
 * through Translate. Translate keeps shared data and outside scene objects, swaps what is already
 * copied for its counterpart, and copies other objects recursively. CopyRules decides by
 * reflection which fields and types get which treatment, and caches the answers per type. The
 * result is outside the scene, and no component hook has run on it.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>Makes a deep copy of a subtree: references into it lead into the copy, all others are kept.</summary>
internal sealed class NodeCopier
{
    /// <summary>
    /// Compares by identity, so equal but distinct records stay distinct, while an object reached
    /// twice is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original);
        // Waits until the whole tree exists, as a field may refer to a component further down.
        foreach (var (from, to) in copier.components)
            foreach (var field in CopyRules.AuthoredFields(from.GetType()))
                field.SetValue(to, copier.Translate(field.GetValue(from)));
        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = original.CopyBare();
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // Needs a parameterless constructor, which may be private. Fields that are not
            // authored keep what it gives them.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Hold only attaches; Add would also refresh the component's state, before its fields
            // are filled.
            copy.Hold(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children) CopyTree(child).Attach(copy, inScene: false);
        return copy;
    }

    private object? Translate(object? value)
    {
        // Running work belongs to the original, so the copy starts without it.
        if (value is null or Routine or Tween) return null;
        if (CopyRules.IsShared(value.GetType())) return value;
        if (copies.TryGetValue(value, out var known)) return known;

        return value switch
        {
            SceneObject => value,
            Delegate handler => Retarget(handler),
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map),
            _ => CopyRecord(value),
        };
    }

    // A lambda's captured variables are fields of a hidden record, which is copied like any other.
    private Delegate? Retarget(Delegate handler)
    {
        // Each handler of a combined delegate may have a different target, so they are retargeted
        // one by one.
        if (!handler.HasSingleTarget) return Delegate.Combine([.. handler.GetInvocationList().Select(Retarget)]);
        // Static handlers and those bound to other kinds of objects stay as they are.
        if (handler.Target is not { } target || !(target is SceneObject or Delegate || CopyRules.IsClosure(target.GetType())))
            return handler;

        var copied = Translate(target);
        // An outside scene object translates to itself and its handler is kept; a component of the
        // tree gets a handler bound to its twin.
        return copied == target ? handler : Delegate.CreateDelegate(handler.GetType(), copied, handler.Method);
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Recorded before the elements are translated, so that an array reachable from its own
        // elements does not recurse forever.
        copies[original] = copy;
        if (CopyRules.IsShared(original.GetType().GetElementType()!)) return copy;

        for (int i = 0; i < copy.Length; i++) copy.SetValue(Translate(copy.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        copies[original] = copy;
        // Entries are added anew because a copied key may hash differently from its original.
        foreach (DictionaryEntry entry in original) copy.Add(Translate(entry.Key)!, Translate(entry.Value));
        return copy;
    }

    private object CopyRecord(object original)
    {
        var copy = ShallowCopy(original);
        copies[original] = copy;
        (copy as ISignal)?.ForgetListeners();
        // The shallow copy already holds the shared values, so only the other fields need work. A
        // List<T> comes this way: its count is carried over and its inner array is copied.
        foreach (var field in CopyRules.ReferenceFields(original.GetType()))
            field.SetValue(copy, Translate(field.GetValue(copy)));
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);
}

/// <summary>What a copy does with each type, worked out once.</summary>
internal static class CopyRules
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Authored = [];
    private static readonly Dictionary<Type, FieldInfo[]> References = [];
    private static readonly Dictionary<Type, bool> Shared = [];

    public static FieldInfo[] AuthoredFields(Type type) =>
        Authored.TryGetValue(type, out var fields) ? fields : Authored[type] = [.. AllFields(type).Where(IsAuthored)];

    public static FieldInfo[] ReferenceFields(Type type) =>
        References.TryGetValue(type, out var fields)
            ? fields
            : References[type] = [.. AllFields(type).Where(field => !IsShared(field.FieldType))];

    /// <summary>
    /// A struct is shared if all its fields are: Vector3 has only floats, so no field is left to
    /// translate. The recursion with ReferenceFields ends, as a struct cannot contain itself and
    /// classes are not looked into.
    /// </summary>
    public static bool IsShared(Type type) => Shared.TryGetValue(type, out bool shared) ? shared : Shared[type] =
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || type.IsAssignableTo(typeof(IAsset)) || type.IsAssignableTo(typeof(MemberInfo))
        || (type.IsValueType && ReferenceFields(type).Length == 0);

    public static bool IsClosure(Type type) => type.Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal);

    /// <summary>
    /// Goes through the base types one by one, since reflection on a derived type leaves out their
    /// private fields.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute))) return true;
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return false;

        // "<Speed>k__BackingField" yields "Speed". A non-public setter rules the property out, so
        // Component.Node keeps the node that Hold gave it.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
