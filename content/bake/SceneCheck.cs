/*
 * Reads a scene and walks its components by reflection, collecting a line for each fault instead
 * of stopping at the first. Fields goes through an object's scene fields and Value judges what
 * each one holds. The two call each other, so nested data and lists are followed downwards while
 * the place in the message grows with each field name and index.
 */
using System.Collections;
using System.Reflection;

namespace Velmorra.Content;

/// <summary>Finds what a scene has left unset: required references, and lists of the wrong length.</summary>
public sealed class SceneCheck
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly List<string> faults = [];

    /// <summary>Loads the scene as the game would, and returns a line for each fault.</summary>
    public static IReadOnlyList<string> Faults(ContentLibrary content, string sceneName)
    {
        var check = new SceneCheck();
        try
        {
            foreach (var component in content.ReadScene(sceneName).Subtree().SelectMany(each => each.Components))
            {
                check.Fields(component, $"Scene \"{sceneName}\", object \"{component.Object.Path}\", {component.GetType().Name}");
            }
        }
        catch (SceneException fault)
        {
            // A scene that cannot be read ends the walk, but the faults found so far are still
            // returned along with this one.
            check.faults.Add(fault.Message);
        }

        return check.faults;
    }

    private void Fields(object owner, string place)
    {
        var unused = owner.GetType().GetCustomAttribute<WithoutAttribute>()?.Fields ?? [];
        foreach (var field in SceneFields.Of(owner.GetType()).Values.ExceptBy(unused, field => field.Name))
        {
            var value = field.GetValue(owner);
            Value(value, nullability.Create(field), $"{place}.{field.Name}");
            if (value is IList list && field.GetCustomAttribute<CountAttribute>() is { } count
                && (list.Count < count.Least || list.Count > count.Most))
            {
                // With Least 2 and Most 4, one entry gives "at least 2" and five give "at most 4";
                // equal limits give just the number.
                var needed = count.Most == count.Least ? $"{count.Least}"
                    : list.Count < count.Least ? $"at least {count.Least}"
                    : $"at most {count.Most}";
                faults.Add($"{place}.{field.Name}: has {list.Count} entries, and needs {needed}.");
            }
        }
    }

    private void Value(object? value, NullabilityInfo declared, string place)
    {
        switch (value)
        {
            // Only what is declared non-nullable must be set; a null in a nullable field matches
            // no case and passes.
            case null when declared.ReadState == NullabilityState.NotNull:
                faults.Add($"{place}: is not set.");
                break;
            case ISceneData:
                Fields(value, place);
                break;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                {
                    // Arrays report an element type; other lists give it as their first type
                    // argument.
                    Value(list[i], declared.ElementType ?? declared.GenericTypeArguments[0], $"{place}[{i}]");
                }

                break;
        }
    }
}
