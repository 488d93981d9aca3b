namespace Velmorra.Game;

/// <summary>A button on the shelf that throws a treat from the player's stock to the customers.</summary>
public abstract class CoolCandies : TappingItems
{
    private const float FlyingScale = 0.6f;

    public CoolCandiesManager coolCandiesManager = null!;
    public SceneObject parent = null!;
    public Text numberText = null!;
    public Sprite imageToSend = null!;

    /// <summary>Shows or hides the button by the player's progress, and writes the stock on it.</summary>
    public abstract void loadCandies();

    public virtual void updateCandies()
    {
    }

    protected void ShowIfWonBeyond(int level) => Object.SetShown(Store.GetInt(GameConstants.levelNumber) > level);

    protected void Bounce() => Object.Get<Animation>().Play();

    /// <summary>A copy of the button that is only a picture of the treat.</summary>
    protected SceneObject MakeFlyingCopy()
    {
        var copy = Object.Clone(parent);
        copy.Get<CoolCandies>().Destroy();
        copy.DestroyChildren();
        copy.SetScale(FlyingScale);
        var image = copy.Get<Image>();
        image.SetNative(imageToSend);
        image.TakesTaps = false;
        return copy;
    }
}
