namespace Velmorra.Engine;

/// <summary>
/// A scene file is the tree of objects with their component types, and then each component's fields: those that differ
/// from a new component's, by name, each value led by its tag. A text is written once, and afterwards by its number.
/// </summary>
internal static class SceneFormat
{
    public const string Signature = "Velmorra scene 1";

    public static Vector2 ReadVector(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static void Write(this BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }
}

internal enum ValueTag : byte
{
    None,
    Flag,
    Integer,
    Long,
    Real,
    Text,
    Vector,
    Color,
    Sprite,
    Sound,
    Object,
    Component,
    List,
    Data,
    EarlierData,
}
