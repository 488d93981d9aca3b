namespace Velmorra.Game;

/// <summary>A price or a time that upgrades change: saved under its key, and worth its default until first changed.</summary>
public sealed record Tunable(string Key, int Default)
{
    public int Value
    {
        get => Platform.Current.Store.GetInt(Key, Default);
        set => Platform.Current.Store.SetInt(Key, value);
    }
}
