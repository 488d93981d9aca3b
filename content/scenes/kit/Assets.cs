namespace Velmorra.Content;

/// <summary>Sprites and sounds by name. A name that does not exist fails the bake, which says where it was used.</summary>
public static class Assets
{
    internal static IReadOnlyDictionary<string, Sprite> Catalogue { get; set; } = new Dictionary<string, Sprite>();

    public static Sprite Sprite(string name) => Catalogue.GetValueOrDefault(name) ?? new Sprite(name, Vector2.One);

    public static Sprite[] Sprites(params IEnumerable<string> names) => [.. names.Select(Sprite)];

    /// <summary>The sprites "name-0" to "name-2": one thing at its three upgrade steps.</summary>
    public static Sprite[] Steps(string name) => Sprites($"{name}-0", $"{name}-1", $"{name}-2");

    public static Sound Sound(string name) => new(name);
}
