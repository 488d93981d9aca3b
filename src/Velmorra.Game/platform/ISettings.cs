namespace Velmorra.Game;

/// <summary>What differs from one build of the game to another: addresses and identifiers.</summary>
public interface ISettings
{
    /// <summary>The value under <paramref name="name"/>, such as "StorePage", or an empty text when there is none.</summary>
    string Get(string name);
}
