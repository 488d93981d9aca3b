namespace Velmorra.Game;

/// <summary>The game's front door.</summary>
public sealed class MainMenu : GameComponent
{
    protected override void OnStart() => Sounds.changeTrack(Sounds.mainMenuMusic);
}
