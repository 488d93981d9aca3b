/*
 * Turns a tree of scene objects into bytes, entirely within the constructor; the properties then
 * hold the result. Objects and components are numbered first, so a field can refer to one that is
 * written later. After the signature come the objects' records, then the changed fields of each
 * component, in the order in which those records named the components. Texts and shared data are
 * written in full once and by number from then on, so the order of the writes decides what the
 * numbers mean.
 */
using System.Collections;
using System.Globalization;
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>Saves a scene in the <see cref="SceneFormat"/>, and notes the sprites and sounds that it names.</summary>
public sealed class SceneWriter
{
    private readonly BinaryWriter output = new(new MemoryStream());
    private readonly Dictionary<string, int> texts = [];
    /// <summary>
    /// Objects, components and data each count from 0, so one number can occur three times and only
    /// the tag in front of it tells which is meant. Keys go by reference: two equal data objects
    /// stay two.
    /// </summary>
    private readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, object> blanks = [];
    private int dataCount;
    private string place = "";

    public SceneWriter(SceneObject scene)
    {
        var objects = scene.Subtree();
        var components = objects.SelectMany(each => each.Components).ToList();
        foreach (var (number, member) in objects.Index<object>().Concat(components.Index<object>()))
        {
            numbers[member] = number;
        }

        output.Write(SceneFormat.Signature);
        objects.ForEach(WriteObject);
        foreach (var component in components)
        {
            place = $"Scene \"{scene.Name}\", object \"{component.Object.Path}\", {component.GetType().Name}";
            WriteFields(component);
        }

        Bytes = ((MemoryStream)output.BaseStream).ToArray();
    }

    public byte[] Bytes { get; }

    public HashSet<string> Sprites { get; } = [];

    public HashSet<string> Sounds { get; } = [];

    private void WriteObject(SceneObject written)
    {
        WriteText(written.Name);
        output.Write(written.LocalPosition);
        output.Write(written.Scale);
        output.Write(written.Rotation);
        output.Write(written.Size);
        output.Write(written.Opacity);
        output.Write(written.IsShown);
        output.Write7BitEncodedInt(written.Components.Count);
        foreach (var component in written.Components)
        {
            WriteText(component.GetType().FullName!);
        }

        // No parent is written; this count and the order of the records carry the tree's shape.
        output.Write7BitEncodedInt(written.Children.Count);
    }

    private void WriteFields(object owner)
    {
        var type = owner.GetType();
        // The type needs a constructor without parameters. A List that a field initializer makes
        // is another instance in the blank, so it counts as changed even while both are empty.
        var blank = blanks.GetValueOrDefault(type) ?? (blanks[type] = Activator.CreateInstance(type)!);
        var changed = SceneFields.Of(type).Values.Where(field => !Equals(field.GetValue(owner), field.GetValue(blank))).ToList();
        output.Write7BitEncodedInt(changed.Count);
        foreach (var field in changed)
        {
            WriteText(field.Name);
            WriteValue(field.GetValue(owner), field.Name);
        }
    }

    private void WriteValue(object? value, string field)
    {
        switch (value)
        {
            case null: Tag(ValueTag.None); break;
            case bool flag: Tag(ValueTag.Flag).Write(flag); break;
            case int or Enum: Tag(ValueTag.Integer).Write(Convert.ToInt32(value, CultureInfo.InvariantCulture)); break;
            case long number: Tag(ValueTag.Long).Write(number); break;
            case float number: Tag(ValueTag.Real).Write(number); break;
            case Vector2 vector: Tag(ValueTag.Vector).Write(vector); break;
            case SKColor color: Tag(ValueTag.Color).Write((uint)color); break;
            case string text: WriteName(ValueTag.Text, text); break;
            case Sprite sprite: WriteName(ValueTag.Sprite, sprite.Name, Sprites); break;
            case Sound sound: WriteName(ValueTag.Sound, sound.Name, Sounds); break;
            // An object or component from outside the scene has no number, and falls through to
            // the exception.
            case SceneObject when numbers.TryGetValue(value, out var number): Tag(ValueTag.Object).Write(number); break;
            case Component when numbers.TryGetValue(value, out var number): Tag(ValueTag.Component).Write(number); break;
            case ISceneData when numbers.TryGetValue(value, out var number): Tag(ValueTag.EarlierData).Write(number); break;
            case ISceneData:
                // Numbered before its fields are written, so data that leads back to itself ends
                // in an EarlierData tag and not in endless recursion. The Data tag carries no
                // number, only its turn: the first data gets 0, data nested in it 1.
                numbers[value] = dataCount++;
                Tag(ValueTag.Data);
                WriteFields(value);
                break;
            case IList list:
                Tag(ValueTag.List).Write7BitEncodedInt(list.Count);
                foreach (var element in list)
                {
                    WriteValue(element, field);
                }

                break;
            default: throw new SceneException($"{place}.{field}: {value} is not in this scene, or cannot be kept in one.");
        }
    }

    private BinaryWriter Tag(ValueTag tag)
    {
        output.Write((byte)tag);
        return output;
    }

    private void WriteName(ValueTag tag, string name, HashSet<string>? used = null)
    {
        used?.Add(name);
        Tag(tag);
        WriteText(name);
    }

    private void WriteText(string text)
    {
        // The count before the addition becomes the number: "A", "B", "A" is written as 0 "A", 1
        // "B", 0.
        var isNew = texts.TryAdd(text, texts.Count);
        output.Write7BitEncodedInt(texts[text]);
        if (isNew)
        {
            output.Write(text);
        }
    }
}
