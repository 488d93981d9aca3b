/*
 * Reads a scene in one forward pass over the bytes, so each read must come in the order of the
 * file. The object tree with its bare components comes first, then the fields of each component in
 * that same order. Texts, objects, components and data are numbered by their place in lists that
 * grow during reading, and later values refer to them by number. A missing sprite or sound is
 * noted and reading goes on, while other faults end it at once.
 */
using SkiaSharp;

namespace Velmorra.Engine;

/// <summary>Builds a scene from the <see cref="SceneFormat"/>.</summary>
internal sealed class SceneReader(string sceneName, BinaryReader input, ContentLibrary content, HashSet<Sprite> sprites)
{
    private readonly List<string> texts = [];
    private readonly List<SceneObject> objects = [];
    private readonly List<Component> components = [];
    private readonly List<object> data = [];
    private readonly Dictionary<string, Type> types = [];
    private readonly List<string> faults = [];
    private Component? reading;

    public static SceneObject Read(string name, byte[] bytes, ContentLibrary content, HashSet<Sprite> sprites)
    {
        try
        {
            return new SceneReader(name, new BinaryReader(new MemoryStream(bytes)), content, sprites).Read();
        }
        catch (Exception fault) when (fault is not SceneException)
        {
            // A short stream, an unknown field name or a number out of range all end up here, with
            // the first exception kept as the cause.
            throw new SceneException($"Scene \"{name}\" is damaged, or was baked for another version of the game.", fault);
        }
    }

    private SceneObject Read()
    {
        if (input.ReadString() != SceneFormat.Signature)
        {
            throw new InvalidDataException();
        }

        var scene = ReadObject(depth: 0);
        // All components exist before the first field is read, so a field can refer to one further
        // down the tree.
        foreach (var component in components)
        {
            ReadFields(reading = component);
        }

        return faults.Count == 0 ? scene : throw new SceneException(string.Join('\n', faults));
    }

    private SceneObject ReadObject(int depth)
    {
        const int DeepestTree = 64;
        // A stack overflow cannot be caught, so a damaged file must not set the depth of the
        // recursion.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(depth, DeepestTree);
        // Initializers run in the order written, which is the order in the file; moving one would
        // shift every value after it.
        var read = new SceneObject(ReadText())
        {
            LocalPosition = input.ReadVector(),
            Scale = input.ReadVector(),
            Rotation = input.ReadSingle(),
            Size = input.ReadVector(),
            Opacity = input.ReadSingle(),
        };
        read.SetShown(input.ReadBoolean());
        // Joining the list before its children are read numbers a parent ahead of them: the root
        // is 0, its first child 1, that child's own child 2, and the root's second child comes
        // after those.
        objects.Add(read);
        for (var left = input.Read7BitEncodedInt(); left > 0; left--)
        {
            components.Add(read.Add((Component)Activator.CreateInstance(ComponentType(ReadText()))!));
        }

        for (var left = input.Read7BitEncodedInt(); left > 0; left--)
        {
            read.AddChild(ReadObject(depth + 1));
        }

        return read;
    }

    private Type ComponentType(string name)
    {
        if (!types.TryGetValue(name, out var type))
        {
            // Anything but a plain name could make the lookup load other assemblies, as a generic argument's.
            var known = name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '+')
                ? content.ComponentAssemblies.Select(assembly => assembly.GetType(name))
                : [];
            // The first assembly with a fitting type wins. Component itself does not pass, as
            // IsSubclassOf leaves out the type it is given.
            types[name] = type = known.FirstOrDefault(found => found?.IsSubclassOf(typeof(Component)) == true)
                ?? throw new SceneException($"Scene \"{sceneName}\" names \"{name}\", which is no component of the game.");
        }

        return type;
    }

    private object ReadFields(object owner)
    {
        var fields = SceneFields.Of(owner.GetType());
        // A field that the file does not name keeps the value its constructor gave it.
        for (var left = input.Read7BitEncodedInt(); left > 0; left--)
        {
            var field = fields[ReadText()];
            field.SetValue(owner, ReadValue(field.FieldType, field.Name));
        }

        return owner;
    }

    /// <summary>
    /// The tag decides how many bytes follow; the declared type only turns integers into enums,
    /// shapes lists and data, and refuses data for a field of another kind.
    /// </summary>
    private object? ReadValue(Type type, string field) => (ValueTag)input.ReadByte() switch
    {
        ValueTag.None => null,
        ValueTag.Flag => input.ReadBoolean(),
        ValueTag.Integer => type.IsEnum ? Enum.ToObject(type, input.ReadInt32()) : input.ReadInt32(),
        ValueTag.Long => input.ReadInt64(),
        ValueTag.Real => input.ReadSingle(),
        ValueTag.Text => ReadText(),
        ValueTag.Vector => input.ReadVector(),
        ValueTag.Color => new SKColor(input.ReadUInt32()),
        ValueTag.Sprite => ReadSprite(field),
        ValueTag.Sound => ReadAsset(content.FindSound, "sound", field),
        ValueTag.Object => objects[input.ReadInt32()],
        ValueTag.Component => components[input.ReadInt32()],
        ValueTag.List => ReadList(type, field),
        ValueTag.Data when type.IsAssignableTo(typeof(ISceneData)) => ReadData(type),
        ValueTag.EarlierData => data[input.ReadInt32()],
        _ => throw new InvalidDataException(),
    };

    private object ReadList(Type type, string field)
    {
        var element = SceneFields.ElementType(type);
        var count = input.Read7BitEncodedInt();
        // An element takes at least its tag byte, so a count above the bytes left must be wrong:
        // 1000 elements with 40 bytes to go fail here, before an array of that size is made.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, input.BaseStream.Length - input.BaseStream.Position);
        return SceneFields.NewList(type, count, _ => ReadValue(element, field));
    }

    private object ReadData(Type type)
    {
        // Listed before its fields are read, so that data nested inside gets a higher number and
        // can refer back to its owner.
        data.Add(Activator.CreateInstance(type)!);
        return ReadFields(data[^1]);
    }

    private Sprite? ReadSprite(string field)
    {
        var sprite = ReadAsset(content.FindSprite, "sprite", field);
        if (sprite is not null)
        {
            // The set belongs to the caller, which uses it to prepare bitmaps and to know which
            // ones to keep.
            sprites.Add(sprite);
        }

        return sprite;
    }

    private T? ReadAsset<T>(Func<string, T?> find, string kind, string field) where T : class
    {
        var name = ReadText();
        var asset = find(name);
        if (asset is null)
        {
            // Assets are read only within component fields, so the component being read is set by
            // now.
            var place = $"Scene \"{sceneName}\", object \"{reading!.Object.Path}\", {reading.GetType().Name}.{field}";
            faults.Add($"{place}: there is no {kind} \"{name}\".");
        }

        return asset;
    }

    private string ReadText()
    {
        var number = input.Read7BitEncodedInt();
        // A number equal to the count announces a new text; a lower one repeats an earlier text.
        // Numbers 0, 1, 0 thus read two texts and then give the first again, and a number above
        // the count throws below.
        if (number == texts.Count)
        {
            texts.Add(input.ReadString());
        }

        return texts[number];
    }
}
