/*
 * Copies in two passes that share one map from originals to copies: the first builds the objects
 * and components of the subtree, the second fills in the components' fields. By the second pass
 * the whole subtree is on record, so a field may point to an object that comes before or after its
 * own. The result has no parent and no stage, so it stays inactive until the caller adds it to a
 * tree.
 */
using System.Collections;

namespace Velmorra.Engine;

/// <summary>Copies a subtree with its lists. References inside it point into the copy; the others stay.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyObject(original);
        foreach (var (from, to) in cloner.copies.Where(pair => pair.Key is Component))
        {
            cloner.CopyFields(from, to);
        }

        return copy;
    }

    private SceneObject CopyObject(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            LocalPosition = original.LocalPosition,
            Scale = original.Scale,
            Rotation = original.Rotation,
            Size = original.Size,
            Opacity = original.Opacity,
        };
        copy.SetShown(original.IsShown);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in original.Children)
        {
            copy.AddChild(CopyObject(child));
        }

        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in SceneFields.Of(from.GetType()).Values)
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }

        return to;
    }

    /// <summary>
    /// Scene data is copied once per reference, so two fields that share one data object end up
    /// with one each.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        SceneObject or Component => copies.GetValueOrDefault(value, value),
        IList list => SceneFields.NewList(list.GetType(), list.Count, i => CopyValue(list[i])),
        ISceneData => CopyFields(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };
}
