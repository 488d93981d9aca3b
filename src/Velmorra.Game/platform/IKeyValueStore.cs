namespace Velmorra.Game;

/// <summary>The player's saved progress. A key holds an integer or a text; read as the other kind, it counts as absent.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);
}
