namespace Velmorra.Game;

/// <summary>A component of the game, with the services that nearly all of them use at hand.</summary>
public abstract class GameComponent : Component
{
    protected static IKeyValueStore Store => Platform.Current.Store;

    protected static ILog Log => Platform.Current.Log;

    protected static Random Random => Platform.Current.Random;

    protected static GameEconomy Economy => GameEconomy.instance;

    protected static SoundManager Sounds => SoundManager.instance;
}

/// <summary>The one of its kind in a scene: the first to be created wins, and a later one destroys its own object.</summary>
public abstract class SingleInstance<T> : GameComponent where T : SingleInstance<T>
{
    public static T instance =>
        Stage.Current.Registered<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (!Stage.TryRegister((T)this))
        {
            Object.Destroy();
        }
    }
}

/// <summary>A single instance that lives for the whole run.</summary>
public abstract class GameService<T> : SingleInstance<T> where T : GameService<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDestroyed)
        {
            Stage.KeepAcrossScenes(Object);
        }
    }
}
