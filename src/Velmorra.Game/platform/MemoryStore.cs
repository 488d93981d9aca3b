namespace Velmorra.Game;

/// <summary>A key-value store that lasts as long as the object does.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, StoredValue> entries;

    public MemoryStore() => entries = [];

    public MemoryStore(IEnumerable<KeyValuePair<string, StoredValue>> entries) => this.entries = new(entries);

    public IReadOnlyDictionary<string, StoredValue> Entries => entries;

    /// <summary>Goes up with every change. Setting a key to what it already holds is no change.</summary>
    public long Revision { get; private set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        entries.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new StoredValue(value));

    public void SetString(string key, string value) => Set(key, new StoredValue(Text: value));

    private void Set(string key, StoredValue value)
    {
        if (entries.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        entries[key] = value;
        Revision++;
    }
}
