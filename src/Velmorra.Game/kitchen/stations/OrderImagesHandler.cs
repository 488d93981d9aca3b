namespace Velmorra.Game;

/// <summary>Has the recipe book load the icons that the restaurant's orders are drawn with.</summary>
public class OrderImagesHandler : GameComponent
{
    public virtual void LoadOrderImages() => ProductsGame.instance.loadTableStuff(Economy.gpNumber);
}
