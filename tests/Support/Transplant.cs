/*
 * Copies an object graph from one assembly load context to another by reflection, so that a lambda
 * made in one can run on the statics of the other. Copy chooses how to treat each value, and the
 * delegate, array and field copiers call back into it for whatever the value refers to. Map finds
 * the destination's counterpart of a type. Sandbox.Call makes a new instance for each direction,
 * so what has been copied is remembered for one trip only.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Marrowleaf.Tests;

/// <summary>
/// Carries values into or out of a <see cref="Sandbox"/>. An object of one of our own types is rebuilt field by field as the
/// destination's type of that name; anything else is passed as it is.
/// </summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but distinct records stay distinct, and an object reached
    /// twice gets one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the cases matters. An object[] is copied although its type maps to itself,
    /// since its elements may be of our types.
    /// </summary>
    public object? Copy(object? value) => value switch
    {
        // Lambdas of one method share their captured variables, so the driver tends to come along unasked.
        null or Sandbox => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Type type => Map(type),
        Delegate function => CopyDelegate(function),
        Array array when Map(array.GetType()) != array.GetType() || array.GetType() == typeof(object[]) => CopyArray(array),
        _ when Map(value.GetType()) == value.GetType() => value,
        _ => CopyFields(value),
    };

    /// <summary>
    /// A library generic changes with its arguments: Func&lt;Session, bool&gt; becomes the same
    /// Func over the destination's Session.
    /// </summary>
    private Type Map(Type type)
    {
        if (type.IsSZArray)
        {
            return Map(type.GetElementType()!).MakeArrayType();
        }
        if (type.IsConstructedGenericType)
        {
            return Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]);
        }
        var assembly = type.Assembly.GetName();
        return Sandbox.Copies(assembly) ? destination.LoadFromAssemblyName(assembly).GetType(type.FullName!, true)! : type;
    }

    private Delegate CopyDelegate(Delegate function)
    {
        // Both contexts load the same assembly file, so a metadata token picks out the same method
        // even among overloads.
        var method = Map(function.Method.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Instance | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == function.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
        {
            method = method.MakeGenericMethod([.. function.Method.GetGenericArguments().Select(Map)]);
        }
        return method.CreateDelegate(Map(function.GetType()), Copy(function.Target));
    }

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(Map(array.GetType()), array.Length);
        // Registered before it is filled, so that a cycle finds this copy instead of recursing
        // forever.
        copies[array] = copy;
        for (var index = 0; index < array.Length; index++)
        {
            copy.SetValue(Copy(array.GetValue(index)), index);
        }
        return copy;
    }

    private object CopyFields(object value)
    {
        // No constructor runs; each instance field is set below instead.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(Map(value.GetType()));
        // Reflection leaves out a base class's private fields, so each level of the hierarchy is
        // visited.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            var mapped = Map(type);
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                mapped.GetField(field.Name, Declared | BindingFlags.Instance)!.SetValue(copy, Copy(field.GetValue(value)));
            }
        }
        return copy;
    }
}
