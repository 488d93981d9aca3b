namespace Velmorra.Game;

/// <summary>Something on the worktop that a level can unlock.</summary>
public abstract class Station : GameComponent
{
    public bool byDefaultUnlock;

    /// <summary>Shown the first time that the player ever sees the station unlocked.</summary>
    public SceneObject? unlockParticles;

    /// <summary>Shows the station if a level has unlocked it, and hides it otherwise.</summary>
    public void DoActiveItems()
    {
        var key = GameConstants.unlockItemsStatus + Object.Name;
        var unlocked = byDefaultUnlock || Store.GetInt(key) == 1;
        if (unlocked && Store.GetInt(key + "Particles") == 0)
        {
            Store.SetInt(key + "Particles", 1);
            unlockParticles?.Show();
            Sounds.upgradeItemSound();
        }

        Object.SetShown(unlocked);
    }

    public void PlayClick() => Object.Get<Animation>().Play("Click Item");

    /// <summary>The upgrade step under a key. A save that was edited by hand may hold anything there.</summary>
    public static int StepOf(string key) => Math.Clamp(Store.GetInt(key), 0, 2);
}
