using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmorra.Engine;

/// <summary>A plain class whose public fields are kept in a scene, like a component's.</summary>
public interface ISceneData;

/// <summary>How long a list in a scene must be.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CountAttribute(int least, int most) : Attribute
{
    public CountAttribute(int exactly)
        : this(exactly, exactly)
    {
    }

    public int Least => least;

    public int Most => most;
}

/// <summary>Names required fields of a base class that this component has no use for, and that its scenes leave unset.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WithoutAttribute(params string[] fields) : Attribute
{
    public IReadOnlyList<string> Fields => fields;
}

/// <summary>A scene that cannot be built. Each line of the message names one fault and where it is.</summary>
public sealed class SceneException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The one description of a type's scene data, which saving, loading, cloning and checking all follow.</summary>
public static class SceneFields
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Known = new();

    public static IReadOnlyDictionary<string, FieldInfo> Of(Type type) => Known.GetOrAdd(type, static described =>
        described.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly).ToDictionary(field => field.Name));

    internal static Type ElementType(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    /// <summary>An array or list of that type, of <paramref name="count"/> elements made in order.</summary>
    internal static IList NewList(Type type, int count, Func<int, object?> element)
    {
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < count; i++)
        {
            if (type.IsArray)
            {
                list[i] = element(i);
            }
            else
            {
                list.Add(element(i));
            }
        }

        return list;
    }
}
